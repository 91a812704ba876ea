namespace Sidings.Engine;

/// <summary>Plays the queued events into the steps, slowly enough that the game sees every one of them.</summary>
public sealed class Input
{
    /// <summary>How far a held pointer travels in a step: well under a cell, so that a flick visits every cell on its way.</summary>
    private const float Hop = 20;

    private readonly Queue<InputEvent> queue = [];
    private readonly bool[] held = new bool[3];
    private InputEvent? change;

    /// <summary>Off the screen until the pointer first moves.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1e5f);

    /// <summary>Whether a finger, not the mouse, drives the pointer.</summary>
    public bool IsTouch { get; private set; }

    public bool TouchBegan => IsTouch && WasPressed(PointerButton.Primary);

    /// <summary>Notches turned in this step, positive away from the player.</summary>
    public float Wheel => change is WheelTurned wheel ? wheel.Notches : 0;

    public string TypedText => change is TextTyped typed ? typed.Text : "";

    public bool HasPendingEvents => queue.Count > 0;

    internal bool ChangedThisStep { get; private set; }

    public void Post(InputEvent inputEvent) => queue.Enqueue(inputEvent);

    public bool IsHeld(PointerButton button) => held[(int)button];

    public bool WasPressed(PointerButton button) => change is ButtonChanged { IsDown: true } press && press.Button == button;

    public bool WasReleased(PointerButton button) => change is ButtonChanged { IsDown: false } release && release.Button == button;

    public bool WasPressed(Key key) => change is KeyPressed press && press.Key == key;

    /// <summary>Hides this step's key press or typed text from everything that looks later. Returns the key, if it was one.</summary>
    internal Key? TakeKey()
    {
        var key = (change as KeyPressed)?.Key;
        if (change is KeyPressed or TextTyped) change = null;
        return key;
    }

    internal void Advance()
    {
        change = null;
        ChangedThisStep = queue.Count > 0;
        if (Travel() || !queue.TryDequeue(out change) || change is not ButtonChanged button) return;
        if (held[(int)button.Button] == button.IsDown) change = null;
        held[(int)button.Button] = button.IsDown;
        IsTouch = button.IsTouch;
    }

    /// <summary>True when a held pointer moved: the step then shows that alone, so a release never hides the last cell.</summary>
    private bool Travel()
    {
        bool dragging = held[0] || held[1] || held[2], moved = false;
        float reach = dragging ? Hop : float.PositiveInfinity;
        while (queue.TryPeek(out var next) && next is PointerMoved move)
        {
            moved = true;
            IsTouch = move.IsTouch;
            float distance = Vector2.Distance(PointerPosition, move.Position);
            if (distance > reach)
            {
                PointerPosition = Vector2.Lerp(PointerPosition, move.Position, reach / distance);
                break;
            }
            PointerPosition = move.Position;
            reach -= distance;
            queue.Dequeue();
        }
        return dragging && moved;
    }
}
