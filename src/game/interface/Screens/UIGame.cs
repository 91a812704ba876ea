/*
 * Keeps one instance of each screen class and opens, closes or creates it on request. OpenUI goes
 * through GetUI, which instantiates the template found by GetPrefab if no live instance is known.
 * Callers use the returned screen for its own SetupOnOpen, which therefore runs after Setup and
 * Open.
 */
namespace Sidings.Interface;

/// <summary>Finds screens by their class, making each from its template the first time it is asked for.</summary>
public sealed class UIGame : Singleton<UIGame>
{
    public const string TemplateFolder = "UI/";

    public Transform? m_CanvasParentTf;

    private readonly Dictionary<Type, UICanvas> m_UICanvas = [];
    private Template[]? m_UICanvasArray;
    private readonly Dictionary<Type, Template> m_UICanvasPrefab = [];

    public T GetUI<T>() where T : UICanvas
    {
        // IsLoaded asks whether the instance still exists, not just whether it has an entry, so a
        // screen destroyed on closing is made anew.
        if (!IsLoaded<T>()) m_UICanvas[typeof(T)] = GetPrefab<T>().Instantiate(m_CanvasParentTf).Get<T>()!;
        return (T)m_UICanvas[typeof(T)];
    }

    public T OpenUI<T>() where T : UICanvas
    {
        var screen = GetUI<T>();
        screen.Setup();
        screen.Open();
        return screen;
    }

    public void CloseUI<T>() where T : UICanvas
    {
        // Without this check, closing a screen that was never opened would create it first.
        if (IsLoaded<T>()) GetUI<T>().Close();
    }

    public bool IsLoaded<T>() where T : UICanvas => m_UICanvas.GetValueOrDefault(typeof(T)).Exists();

    public bool IsOpenedUI<T>() where T : UICanvas => m_UICanvas.GetValueOrDefault(typeof(T)) is { SceneObject.IsActiveInHierarchy: true };

    public Template GetPrefab<T>() where T : UICanvas
    {
        if (m_UICanvasPrefab.TryGetValue(typeof(T), out var known)) return known;
        m_UICanvasArray ??= World.Assets.LoadAll<Template>(TemplateFolder);
        // The first template whose component is T or derives from it wins, so T should be a
        // concrete screen class.
        return m_UICanvasPrefab[typeof(T)] = Array.Find(m_UICanvasArray, template => typeof(T).IsAssignableFrom(template.ComponentType))
            ?? throw new InvalidOperationException($"There is no template for the screen {typeof(T).Name}.");
    }
}
