/*
 * Lays out the screen for playing a level and gives its parts to UICInGame, which holds the three
 * panels: editing, running and finished. Build makes the first two and the cards on top, then
 * Finish adds the third over them. Helpers make the repeated parts, and Watch callbacks keep the
 * switch's colour and the finish card's content in step with the current state.
 */
namespace Sidings.Content;

/// <summary>Every button lies in one of the three panels, so none can be pressed while a level loads or departs.</summary>
internal static class InGameScreen
{
    /// <summary>
    /// Of the 256 units, the knob's two positions cover 244: it is 122 wide and centred 61 to
    /// either side of the middle, which leaves a rim of 6.
    /// </summary>
    public static readonly Place ModeSwitch = Place.BottomLeft(Margin, Margin, 256, BarHeight);
    public static readonly Place PlayButton = Place.BottomRight(-Margin, Margin + 2, 176, BarHeight);
    public const float KnobOffset = 61;

    private const float Margin = 18, BarHeight = 66;

    public static UICInGame Build()
    {
        var screen = Kit.Screen("In Game", Orders.Screen);
        UiRect edit = Kit.Group(screen, "Editing"), running = Kit.Group(screen, "Running");

        // Reaches 12 beyond the screen on each side, which pushes the outer part of the rounded
        // frame out of view. As the first child of the panel it stays behind the buttons.
        var eraseFrame = Kit.Shape(edit, Place.Inset(-12, -12, -12, -12), Theme.Danger.Faded(0.07f), 34);
        (eraseFrame.BorderWidth, eraseFrame.BorderColor) = (20, Theme.Danger);

        // The title and rail budget belong to the screen and not to a panel, so they stay in view
        // while the panels are swapped.
        var title = Kit.Card(screen, Place.TopLeft(156, -Margin, 150, 62)).RectTransform;
        var budget = Kit.Card(screen, Place.Top(0, -Margin, 190, 56)).RectTransform;
        Kit.Icon(budget, Place.Left(16, 0, 30, 30), Icons.Track);
        Kit.Text(budget, Place.Left(54, 0, 80, 30), "Rails left", 17, color: Theme.FaintInk, align: TextAlign.Left);

        // The card's right end slips 26 under the play button, which is made later and so drawn
        // over it. The cost text is inset by 28 there to stay clear.
        var cost = Kit.Card(edit, Place.BottomRight(-Margin - 150, Margin + 8, 184, 50), 16).RectTransform;
        var hint = Tool(edit, 1.5f, "Hint", Icons.Hint);
        // A child of the hint button, so it moves and hides with it. The price is read from
        // HintCost, which keeps the label in step with that value.
        var price = Kit.Shape(hint.Transform, Place.TopRight(14, 14, 50, 26), Theme.Night, 13);
        Kit.Text(price.Transform, Place.Fill, $"{UICInGame.HintCost} <sprite index=0>", 15, color: Color.White);

        // Made after the other groups so that its veil covers them.
        var finish = Finish(screen, out var veil, out var card, out var onward, out var back);
        return screen.Add(new UICInGame
        {
            m_EditPanel = edit.SceneObject,
            m_ResetPanel = running.SceneObject,
            m_FinishPanel = finish.SceneObject,
            m_ImageRemoveBg = eraseFrame.SceneObject,
            m_NormalImage = LevelMark(title, Icons.Flag, Theme.Success),
            m_HardImage = LevelMark(title, Icons.Star, Theme.Hard),
            m_TextLevel = Kit.Text(title, Place.Inset(52, 0, 8, 0), "", 19),
            m_TextRailCount = Kit.Text(budget, Place.Right(-10, 0, 48, 40), "", 30, color: Theme.Accent),
            m_TextScrewCost = Kit.Text(cost, Place.Inset(6, 0, 28, 0), "", 18),
            m_MapButton = Kit.Tool(edit, Place.TopLeft(Margin, -Margin, 76, 62), "Map", Icons.Map),
            m_BackLevelButton = Kit.Button(edit, Place.TopLeft(110, -Margin - 7, 40, 48), null, Icons.Previous, fontSize: 18),
            m_NextLevelButton = Kit.Button(edit, Place.TopLeft(312, -Margin - 7, 40, 48), null, Icons.Next, fontSize: 18),
            m_ChangeModifyButton = Switch(edit),
            m_UndoButton = Tool(edit, -1.5f, "Undo", Icons.Undo),
            m_ResetButton = Tool(edit, -0.5f, "Reset", Icons.Reset),
            m_LoadPlayerSolutionButton = Tool(edit, 0.5f, "Last run", Icons.History),
            m_ShowHintButton = hint,
            m_PlayButton = Kit.Button(edit, PlayButton, "Play", Icons.Play, ButtonStyle.Primary, 28),
            m_ReplayButton = Kit.Button(running, Place.Bottom(0, Margin + 2, 260, BarHeight), "Stop and edit", Icons.Stop),
            m_ContinueButton = onward,
            m_BackButton = back,
            m_ScaleTransform = [card],
            m_FadeCanvasGroup = [veil],
        });
    }

    /// <summary>
    /// Slots count from the middle in steps of 98, which leaves 10 between buttons. The four tools
    /// at -1.5, -0.5, 0.5 and 1.5 land at -147, -49, 49 and 147.
    /// </summary>
    private static Button Tool(UiRect panel, float slot, string caption, Sprite icon) => Kit.Tool(panel, Place.Bottom(slot * 98, Margin + 2, 88, BarHeight), caption, icon);

    /// <summary>
    /// The normal and hard marks take the same spot, so just one should be active at a time. They
    /// end at 52, where the title's text begins.
    /// </summary>
    private static SceneObject LevelMark(UiRect title, Sprite icon, Color color)
    {
        var mark = Kit.Shape(title, Place.Left(10, 0, 42, 42), color, 13);
        Kit.Icon(mark.Transform, Place.Inset(9, 9, 9, 9), icon, Color.White);
        return mark.SceneObject;
    }

    private static SwitchButton Switch(UiRect panel)
    {
        var track = Kit.Card(panel, ModeSwitch, 20, Theme.PaperShade);
        // These two captions stay put on the track; the knob covers one of them with its own white
        // version and leaves the other readable as the alternative.
        Side(track.Transform, -KnobOffset, "Draw", Icons.Pencil, Theme.Ink);
        Side(track.Transform, KnobOffset, "Erase", Icons.Eraser, Theme.Ink);
        // The knob mirrors about its parent's pivot, so that must be the middle of the track.
        var knob = Kit.Group(Kit.Group(track.Transform, "Slide"), "Knob", Place.Center(-KnobOffset, 0, 122, BarHeight - 12));
        // Both faces fill the knob, one over the other: on stands for drawing, off for erasing.
        var control = track.SceneObject.Add(new SwitchButton
        {
            m_ImageBtn = knob.SceneObject,
            m_ImageOn = Knob("Draw", Icons.Pencil, Theme.Ink),
            m_ImageOff = Knob("Erase", Icons.Eraser, Theme.Danger),
        });
        // Brightens the track while the control is in any state but normal.
        track.SceneObject.Add(new Watch(() => control.State != ControlState.Normal, lit => track.Color = lit ? Theme.Paper : Theme.PaperShade));
        return control;

        SceneObject Knob(string caption, Sprite icon, Color color)
        {
            var face = Kit.Shape(knob, Place.Fill, color, 15);
            Side(face.Transform, 0, caption, icon, Color.White);
            return face.SceneObject;
        }

        // Icon and text meet without overlap: around x = 0 the icon spans -45 to -19 and the text
        // box -19 to 51.
        static void Side(Transform parent, float x, string caption, Sprite icon, Color ink)
        {
            Kit.Icon(parent, Place.Center(x - 32, 0, 26, 26), icon, ink);
            Kit.Text(parent, Place.Center(x + 16, 0, 70, 30), caption, 20, color: ink);
        }
    }

    /// <summary>
    /// The veil's CanvasGroup sits on the blocker, not on the panel, so fading it leaves the card
    /// alone. The two are returned apart because UICInGame takes one to fade and the other to
    /// scale.
    /// </summary>
    private static UiRect Finish(UiRect screen, out CanvasGroup veil, out UiRect card, out Button onward, out Button back)
    {
        var panel = Kit.Group(screen, "Finished");
        veil = Kit.Blocker(panel, Theme.Night.Faded(0.4f)).SceneObject.Add(new CanvasGroup());
        card = Kit.Card(panel, Place.Center(0, -10, 500, 290), 28).RectTransform;
        Kit.Medal(card, Icons.Check, Theme.Success);
        Kit.Text(card, Place.Top(0, -62, 460, 52), "Level complete!", 38);
        var praise = Kit.Text(card, Place.Top(0, -116, 460, 30), "", 20, bold: false, Theme.FaintInk);
        var buttons = Kit.Row(Kit.Group(card, "Buttons", Place.Bottom(0, 34, 0, 68)), 18);
        back = Kit.Button(buttons, Place.Sized(170, 68), "Map", Icons.Map, ButtonStyle.Quiet, 24);
        // The local copy is needed because a lambda cannot capture an out parameter.
        var next = onward = Kit.Button(buttons, Place.Sized(240, 68), "Continue", Icons.Onward, ButtonStyle.Primary, 24);
        // NextLevel answers (0, 0) when nothing follows; Continue is then hidden and Map remains
        // as the way on. The var pattern merely names the instance and would match null too, so a
        // GameManager must exist when this is evaluated.
        panel.Add(new Watch(() => GameManager.Instance is var game && game.NextLevel(game.CurrentChap, game.CurrentLevel) != (0, 0), more =>
        {
            next.SceneObject.SetActive(more);
            praise.Text = more ? "Every car is in its place. Off it goes!" : "That was the end of the line. Well driven!";
        }));
        return panel;
    }
}
