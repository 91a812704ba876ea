/*
 * Builds a tool scene in which board waves, debug drawings, the banner and the review prompt are
 * tried out from buttons. Build sets up the services and the showcase board first, because the
 * sections look up the cells and managers when they are added or clicked. Each section then
 * appends its own lines to the shared panel, so the order of the calls is the order on screen.
 */
using Sidings.Services;

namespace Sidings.Content;

/// <summary>The test waves, the drawing aids, and the panels that no flow of the game opens.</summary>
public static class EffectTestScene
{
    public static readonly SceneRecipe Recipe = new("EffectTestScene", Build, WorldArt.Prepare);

    /// <summary>The lines float above the tallest scenery.</summary>
    private const float LineHeight = 1.5f;

    private static void Build()
    {
        ServiceObjects.Create();
        var showcase = ToolStage.Build(BoardBuilder.Size, cameraHeight: 27);
        var panel = new ToolPanel("Effect test");
        Waves(panel, showcase);
        DrawingAids(panel);
        Banner(panel);
        Review(panel);
    }

    private static void Waves(ToolPanel panel, LevelShowcase showcase)
    {
        var center = new SceneObject("Center");
        var waves = center.Add(new AnimTest { m_WhatIsCell = LayerMask.Of(Layers.ActiveCell, Layers.DeactiveCell), center = center });
        // Recorded while the board is still at rest. Taken after a wave had begun, these positions
        // would be wrong for each later reset.
        var homes = CellManager.Instance.CellList.ToDictionary(cell => cell.Transform, cell => cell.Transform.Position);
        panel.Heading("Waves");
        panel.Buttons(("1  Fast hop", Play(waves.StartAnim_1)), ("2  Pirouette", Play(waves.StartAnim_2)));
        panel.Buttons(("3  Hop", Play(waves.StartAnim_3)), ("4  Spiral", Play(waves.StartAnim_4)));
        panel.Buttons(("5  Hop again", Play(waves.StartAnim_5)));
        panel.Note("The spiral repeats the last wave, too.");

        // An animation returns to where it found its cell, so one that is cut short must be undone first.
        Action Play(Action start) => () =>
        {
            // The tweens go first, or they would move the cells again after the reset. ShowNow
            // then finishes the level that the last wave was bringing in, and Advance picks the
            // next one for the new wave to reveal. With the two swapped, the cells would already
            // show the new level before the wave began.
            World.Current.Tweens.KillAll();
            foreach (var (cell, home) in homes) (cell.Position, cell.Rotation) = (home, Quaternion.Identity);
            showcase.ShowNow();
            showcase.Advance();
            start();
        };
    }

    private static void DrawingAids(ToolPanel panel)
    {
        World.Current.Debug.ShowGizmos = true;
        var aids = new SceneObject("Drawing Aids");
        aids.Add(new CellTest { a = new(-5, LineHeight, -6), b = new(1, LineHeight, -4.5f), radius = 1.5f });
        aids.Add(new Compass()).Transform.Position = new(4, LineHeight, -6);
        panel.Heading("Developer's views");
        panel.Buttons(("Lines", () => aids.SetActive(!aids.IsActiveSelf)), ("Debug overlay", ToggleOverlay));

        static void ToggleOverlay()
        {
            if (UIGame.Instance.IsOpenedUI<UICDebug>()) UIGame.Instance.CloseUI<UICDebug>();
            else UIGame.Instance.OpenUI<UICDebug>();
        }
    }

    private static void Banner(ToolPanel panel)
    {
        panel.Heading("Banner");
        // The status note is created while the banner is being set up, so it takes the line
        // between the heading and the buttons.
        var banner = panel.Screen.Add(new TestingBanner { m_TextStatus = panel.Note("") });
        panel.Buttons(("Load", banner.OnLoadBanner), ("Show", banner.OnShowBanner), ("Destroy", banner.OnDestroyBanner));
        panel.Note("Banners are off in this game's ad set-up, so none will load.", lines: 2);
    }

    private static void Review(ToolPanel panel)
    {
        panel.Heading("Review prompt");
        var buttons = panel.Buttons(("Request", () => Reviews().StartRequestReviewInfo()), ("Prompt", () => Reviews().ShowReview()));
        // Index 1 is the Prompt button, by its place in the call above. Keep the two in step when
        // adding or reordering buttons.
        panel.Screen.Add(new Watch(() => Reviews().IsReviewReady(), ready => buttons[1].Interactable = ready));

        // Looked up at each use and not held from the time the panel is built. The instance must
        // exist by then.
        static AppReviewManager Reviews() => AppReviewManager.Instance!;
    }

    /// <summary>East as a debug arrow and north as a gizmo.</summary>
    private sealed class Compass : Component, IUpdatable
    {
        private const float Length = 2, Head = 0.5f;

        /// <summary>
        /// Draws both arrows anew on each update from the current position, so they follow the
        /// object when it is moved.
        /// </summary>
        public void Update()
        {
            DrawArrow.ForDebug(Transform.Position, Vector3.UnitX * Length, Color.Red, Head);
            DrawArrow.ForGizmo(Transform.Position, Vector3.UnitZ * Length, Color.Blue, Head);
        }
    }
}
