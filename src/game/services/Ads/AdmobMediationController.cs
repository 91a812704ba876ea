namespace SDK;

/// <summary>Has no network behind it, so it never has an ad.</summary>
public sealed class AdmobMediationController : AdsMediationController
{
    public override AdsMediationType GetAdsMediationType() => AdsMediationType.ADMOB;
}
