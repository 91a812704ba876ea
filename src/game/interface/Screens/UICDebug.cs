namespace Sidings.Interface;

/// <summary>A developer's overlay that hides the whole interface, for clean pictures. Its own button stays clickable, unseen.</summary>
public sealed class UICDebug : UICanvas
{
    public bool IsHideUI { get; set; }

    /// <summary>The group over the interface to hide.</summary>
    public required CanvasGroup UIGame { get; init; }

    public required Button HideUIButton { get; init; }

    public required CanvasGroup HideUIButtonCanvasGroup { get; init; }

    public void HideUI(bool value)
    {
        IsHideUI = value;
        HideUIButtonCanvasGroup.Alpha = UIGame.Alpha = value ? 0 : 1;
        UIGame.Interactable = UIGame.CatchesPointer = !value;
    }

    public void OnClickHideUIButton() => HideUI(!IsHideUI);

    protected override void OnCreate()
    {
        HideUIButton.Clicked += OnClickHideUIButton;
        HideUI(IsHideUI);
    }
}
