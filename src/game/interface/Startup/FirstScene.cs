/*
 * Loads the next scene in the background behind a timed loading bar. The bar does not measure the
 * load: it starts once the load has reached 0.9 and then runs its fixed time. Only then is the
 * scene allowed to activate, and its Loaded event hides this object, which is kept across scenes
 * for that purpose.
 */
namespace Sidings.Interface;

/// <summary>Shows the loading bar, and holds the next scene back until the bar has run.</summary>
public sealed class FirstScene : Component
{
    private const float BarSeconds = 4;

    public required string m_NextScene;
    public required Slider m_SliderBar;
    public required Label m_TextLoad;
    private SceneLoad? m_AsyncLoad;

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override void OnStart()
    {
        World.Scenes.Loaded += OnSceneLoaded;
        StartRoutine(OnLoadingNextScene(m_NextScene));
    }

    private IEnumerable<RoutineWait?> OnLoadingNextScene(string sceneName)
    {
        yield return new RoutineWait(1);
        m_AsyncLoad = World.Scenes.LoadInBackground(sceneName);
        // Set before the first wait, so that a quick load cannot switch scenes before the bar has
        // run.
        m_AsyncLoad.AllowActivation = false;
        do yield return RoutineWait.EndOfFrame;
        while (m_AsyncLoad.Progress < 0.9f);

        m_SliderBar.Value = 0;
        m_SliderBar.SlideTo(1, BarSeconds).WithEase(Ease.Linear).OnUpdate(() => m_TextLoad.Text = $"Loading...{(int)MathF.Round(m_SliderBar.Value * 100)}%");
        yield return new RoutineWait(BarSeconds);
        m_AsyncLoad.AllowActivation = true;
    }

    private void OnSceneLoaded()
    {
        Log.Info("Change Scene Success");
        SceneObject.SetActive(false);
    }
}
