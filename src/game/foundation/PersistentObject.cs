namespace JX.Utility;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class PersistentObject : Component
{
    protected override void OnCreate() => SceneObject.KeepAcrossScenes();
}
