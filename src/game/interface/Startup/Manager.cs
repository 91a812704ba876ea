namespace Sidings.Interface;

/// <summary>Keeps a manager's object across scene loads.</summary>
public sealed class Manager : Component
{
    protected override void OnCreate() => SceneObject.KeepAcrossScenes();
}
