namespace Sidings.Content;

internal static class DebugOverlay
{
    public static UICDebug Build()
    {
        var screen = Kit.Screen("Debug", Orders.Debug);
        // It stands among the screens that it hides, and must still take the click that brings them back.
        var ownGroup = screen.Add(new CanvasGroup { IgnoresParents = true });
        return screen.Add(new UICDebug
        {
            UIGame = UIGame.Instance.m_CanvasParentTf!.SceneObject.Get<CanvasGroup>()!,
            HideUIButton = Kit.Button(screen, Place.Right(-18, 0, 170, 48), "Hide interface", fontSize: 18),
            HideUIButtonCanvasGroup = ownGroup,
        });
    }
}
