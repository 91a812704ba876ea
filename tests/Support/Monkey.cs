/*
 * Feeds a running game a stream of random input drawn from one generator, so that the seed fixes
 * the sequence of choices. Play asks Gesture for a short array of events, sends it, and now and
 * then lets game time pass or resizes the screen between gestures. Gesture reads the live scene
 * and screen size, so the same seed can lead elsewhere once the game behaves differently.
 */
namespace Sidings.Tests;

/// <summary>Uses the game at random. It aims at controls often, or it would seldom hit one.</summary>
public static class Monkey
{
    /// <param name="check">Called after every few hundred events, with no button held.</param>
    public static void Play(Host host, int events, int seed, Action? check = null)
    {
        var random = new Random(seed);
        for (int sent = 0, nextCheck = 0; sent < events;)
        {
            var gesture = Gesture(host, random);
            host.Send(gesture);
            sent += gesture.Length;
            if (random.Next(40) == 0) host.Run(random.NextDouble() * 3);
            if (random.Next(500) == 0) host.World.Screen.Resize(random.Next(640, 2560), random.Next(360, 1440));
            // With nextCheck starting at 0, the first check follows the first gesture, and later
            // ones come at least 300 events apart. All buttons are released first because a
            // gesture may leave one down.
            if (sent < nextCheck) continue;
            nextCheck = sent + 300;
            host.Send([.. Enum.GetValues<PointerButton>().Select(button => new ButtonChanged(button, false))]);
            check?.Invoke();
        }
    }

    private static InputEvent[] Gesture(Host host, Random random)
    {
        var button = random.Next(6) == 0 ? (PointerButton)random.Next(3) : PointerButton.Primary;
        bool touch = random.Next(10) == 0;
        InputEvent down = new ButtonChanged(button, true, touch), up = new ButtonChanged(button, false, touch);
        // Offset gives -0.5 to 0.5 around the screen's centre, so 1.1 reaches up to 0.55 of the
        // size, just past the edge, while 0.6 stays within 0.3 of it.
        var from = Offset() * host.World.Screen.Size * (random.Next(3) == 0 ? 1.1f : 0.6f);
        return random.Next(20) switch
        {
            < 4 when host.World.Scenes.FindAll<Selectable>().Where(host.CanPress).ToArray() is [_, ..] controls =>
                [Move(controls[random.Next(controls.Length)].RectTransform.ScreenBounds.Center), down, up],
            < 8 => [Move(from), down, up],
            < 13 => [Move(from), down, .. Enumerable.Range(0, random.Next(1, 6)).Select(_ => Move(from += Offset() * 300)), up],
            13 => [Move(from), down],
            14 => [up],
            15 => [Move(from)],
            16 => [new WheelTurned(random.Next(-3, 4))],
            17 => [new TextTyped("0123456789-a".Substring(random.Next(12), 1))],
            _ => [new KeyPressed(random.GetItems(Enum.GetValues<Key>(), 1)[0])],
        };

        Vector2 Offset() => new(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
        InputEvent Move(Vector2 to) => new PointerMoved(to, touch);
    }
}
