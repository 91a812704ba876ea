namespace Sidings.Interface;

/// <summary>The base of every screen and popup.</summary>
public class UICanvas : UiComponent
{
    public bool m_IsDestroyOnClose;

    /// <summary>Called on every opening, before <see cref="Open"/>.</summary>
    public virtual void Setup() { }

    public virtual void Open() => SceneObject.SetActive(true);

    public virtual void Close()
    {
        SceneObject.SetActive(false);
        if (m_IsDestroyOnClose) SceneObject.Destroy();
    }

    protected static void PlayClick() => AudioManager.Instance.PlaySoundFx(AudioType.SfxUIClickBtn);
}
