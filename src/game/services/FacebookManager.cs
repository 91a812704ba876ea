namespace Sidings.Services;

/// <summary>Holds the place of a social network. All it does is stop game time while the game is hidden.</summary>
[ScriptOrder(-100)]
public sealed class FacebookManager : Component
{
    public string m_FacebookID = "";

    public void InitCallback() { }

    public void Authenticate(bool showLoading) { }

    public void OnHideGame(bool isGameShown) => World.Time.Scale = isGameShown ? 1 : 0;

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();
}
