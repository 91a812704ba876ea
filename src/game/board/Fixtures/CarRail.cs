namespace Sidings.Board;

/// <summary>Where a car starts. Its group id is the car's number.</summary>
public sealed class CarRail : IndestructibleRail
{
    public Wagon m_Wagon = null!;

    public override void OnGroupIDChange() => m_Wagon.SetWagonID(GroupID);

    protected override void OnCreate() => OnGroupIDChange();
}
