/*
 * Builds the tutorial's layer under the given parent and wires it to one TutorialManager. The
 * panel, the pointing hands and the tracing group start inactive, and nothing here switches them
 * on. The phases and their steps are components of one shared scene object.
 */
namespace Sidings.Content;

/// <summary>The tutorial's hands, its panel and its phases.</summary>
internal static class TutorialLayer
{
    private const float PanelWidth = 226, HandSize = 76;

    public static void Build(Transform screens)
    {
        var layer = Kit.Screen("Tutorial", Orders.Tutorial, screens);
        // Leaving for the map does not stop the tutorial, but none of it may show through.
        var veil = layer.Add(new CanvasGroup());
        // Hiding goes through the group's alpha and pointer flag, not through SetActive, so the
        // objects below keep their own active state and reappear as they were.
        layer.Add(new Watch(() => UIGame.Instance.IsOpenedUI<UICMainMenu>(), hidden => (veil.Alpha, veil.CatchesPointer) = (hidden ? 0 : 1, !hidden)));

        // The two places differ in position alone. Out of view, x is -226 - 40 = -266, which puts
        // the panel's right edge 40 beyond the left side of the screen.
        Place inView = Place.TopLeft(14, -100, PanelWidth, 0), outOfView = inView with { Position = new(-PanelWidth - 40, -100) };
        var panel = Hidden(Kit.Card(layer, outOfView, color: Theme.Night).RectTransform);
        panel.Add(new LayoutElement());
        panel.Add(new VerticalAutoResizeFitter { Spacing = 12, Padding = new(16, 14, 14, 18) });
        // The 30 is the panel's left and right padding together, 16 + 14. Change one with the
        // other, or the wrapped text no longer fits.
        var text = Kit.Text(panel, Place.Sized(PanelWidth - 30, 0), "", 17, color: Theme.Paper, align: TextAlign.Left, wrap: true);
        var close = Kit.Button(panel, Place.Sized(0, 36), "Got it", style: ButtonStyle.Quiet, fontSize: 16);

        var tracing = Hidden(Kit.Group(layer, "Tracing"));
        var phases = new SceneObject("Phases", layer);
        // The draw and remove hands share the mode switch and sit at opposite knob offsets.
        // ClickCell gets a factory that makes parentless hands, while DrawFollowCell gets one
        // finished hand. Level 4 has no phase.
        layer.Add(new TutorialManager
        {
            ClickButtonDraw = ButtonHand(layer, InGameScreen.ModeSwitch, -InGameScreen.KnobOffset),
            ClickButtonRemove = ButtonHand(layer, InGameScreen.ModeSwitch, InGameScreen.KnobOffset),
            ClickButtonPlay = ButtonHand(layer, InGameScreen.PlayButton, 0),
            ClickCell = Hidden(Kit.Group(layer, "Taps")).Add(new ClickCell { HandTransform = new("Hand", () => Hand(null, tapping: true).SceneObject) }),
            DrawFollowCell = tracing.Add(new DrawFollowCell { HandTransform = Hand(tracing, tapping: false) }),
            TutorialTextContainer = panel,
            StartContainer = Kit.Group(layer, "Out Of View", outOfView),
            EndContainer = Kit.Group(layer, "In View", inView),
            TutorialText = text,
            ButtonCloseTutorialContainer = close,
            TutorialPhaseList =
            [
                Phase(1, new TutorialStep111(), new TutorialStep112(), new TutorialStep113()),
                Phase(2, new TutorialStep121(), new TutorialStep122()),
                Phase(3, new TutorialStep131(), new TutorialStep132()),
                Phase(5, new TutorialStep151(), new TutorialStep152()),
                Phase(6, new TutorialStep161(), new TutorialStep162(), new TutorialStep163(), new TutorialStep164()),
            ],
        });

        // The spread runs the lazy Select once, so each step is added to the shared object in
        // argument order, before the phase that lists it.
        TutorialPhase Phase(int level, params TutorialStep[] steps) =>
            phases.Add(new TutorialPhase { Chapter = 1, Level = level, TutorialStepList = [.. steps.Select(phases.Add)] });
    }

    /// <summary>
    /// Returns its argument so that it can wrap the expression that creates the object.
    /// </summary>
    private static UiRect Hidden(UiRect rect)
    {
        rect.SceneObject.SetActive(false);
        return rect;
    }

    /// <summary>The buttons stand at the bottom edge, so this hand points down at them.</summary>
    private static SceneObject ButtonHand(UiRect layer, Place button, float x)
    {
        // The group takes the button's own place, so x counts from the button. Turning by 180
        // degrees swings the hand about its fingertip, which stays put.
        var hand = Hidden(Hand(Kit.Group(layer, "Button", button), tapping: true));
        (hand.AnchoredPosition, hand.LocalEulerAngles) = (new(x, 27), new(0, 0, 180));
        return hand.SceneObject;
    }

    /// <summary>An object whose position is the fingertip, ringed by a ripple.</summary>
    private static UiRect Hand(Transform? parent, bool tapping)
    {
        var tip = Kit.Group(parent, "Hand", Place.Sized(0, 0));
        var ring = Kit.Shape(tip, Place.Sized(52, 52), Color.White.Faded(0.3f), 26);
        (ring.BorderWidth, ring.BorderColor) = (5, Theme.Accent);
        // The pivot lies on the fingertip in the drawing, so the tip falls on the zero-sized
        // parent's position whatever HandSize is.
        var hand = Kit.Icon(tip, Place.Sized(HandSize, HandSize) with { Pivot = Icons.HandTip }, Icons.Hand).RectTransform;
        // Lift swings between 0 and 1 without end. The ring grows from 70% to full size, and a
        // tapping hand draws back by up to (5, -16), so it touches the spot when the ring is
        // smallest.
        Tween.Float(tip.SceneObject, 0, 1, 0.5f, lift =>
        {
            ring.Transform.LocalScale = new(0.7f + 0.3f * lift);
            if (tapping) hand.AnchoredPosition = new Vector2(5, -16) * lift;
        }).WithEase(Ease.InOutSine).WithLoops(Tween.Endless, LoopType.Yoyo);
        return tip;
    }
}
