namespace Sidings.Engine;

/// <summary>The top of a tree that is drawn. Canvases, nested or not, are drawn from the lowest order to the highest.</summary>
public sealed class Canvas(int order = 0) : UiComponent
{
    public int Order => order;

    /// <summary>When set, key presses come here while the canvas is shown, and nothing behind it sees them.</summary>
    public Action<Key>? CatchKeys { get; set; }

    protected override void OnActiveChanged(bool active) => World.Ui.SetShown(this, active);
}
