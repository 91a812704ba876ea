namespace Sidings.Tests;

/// <summary>A component whose hooks a test fills in.</summary>
public sealed class Probe : Component, IUpdatable, ILateUpdatable
{
    public Action<string> Hook { get; set; } = _ => { };

    public void Update() => Hook("update");

    public void LateUpdate() => Hook("late");

    /// <summary>For listeners, which must be methods of a component to be known by their owner.</summary>
    public void Listen() => Hook("heard");

    protected override void OnCreate() => Hook("create");

    protected override void OnStart() => Hook("start");

    protected override void OnDestroy() => Hook("destroy");
}
