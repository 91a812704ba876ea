namespace Sidings.Engine;

public enum PointerButton { Primary, Secondary, Middle }

public enum Key { Q, W, Escape, Backspace, Enter }

/// <summary>Something the player did. Positions are in <see cref="Screen"/> units.</summary>
public abstract record InputEvent;

public sealed record PointerMoved(Vector2 Position, bool IsTouch = false) : InputEvent;

/// <summary>A button, or the first finger, went down or up at the last reported position.</summary>
public sealed record ButtonChanged(PointerButton Button, bool IsDown, bool IsTouch = false) : InputEvent;

public sealed record WheelTurned(float Notches) : InputEvent;

public sealed record KeyPressed(Key Key) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;
