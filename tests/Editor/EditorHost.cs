/*
 * Runs the editor scene on a test's scratch folder and turns short calls into the pointer and key
 * events a user would cause. The constructor loads the scene and steps once, and the properties
 * then look up the live objects at each call. Command, Choose, Type and Place build on the click,
 * press and send helpers of Host, so tests pass through the same input path as the editor's user.
 */
using Sidings.Board;
using Sidings.Editor;

namespace Sidings.Tests;

/// <summary>The editor's scene on a data folder of the test's own, worked with pointer and keys.</summary>
public sealed class EditorHost : Host
{
    public EditorHost(ScratchFolder data) : base(platform => platform with { DataFolder = data.Path })
    {
        Load(LevelCreator.SceneName);
        Step();
    }

    public LevelCreator Editor => LevelCreator.Instance;

    public LevelCreatorInputHandle Hand => LevelCreatorInputHandle.Instance;

    public LevelData Level => Editor.m_CurrentEditLevelData;

    public StatusLine Status => Editor.Status;

    /// <summary>
    /// The order is part of the contract: tests pick fields by index, 2 being the width, and
    /// FieldTexts joins them in this order.
    /// </summary>
    public NumberField[] Fields => [Editor.m_InputChap, Editor.m_InputLevel, Editor.m_InputWidth, Editor.m_InputHeight, Editor.m_InputRailCount];

    public string FieldTexts => string.Join(' ', Fields.Select(input => input.Text));

    /// <summary>
    /// Read from the cells, so the ghost under the pointer is not included.
    /// </summary>
    public Entity[] Pieces => [.. CellManager.Instance.Pieces<Entity>()];

    public UIEditEntity[] Panels => [.. World.Scenes.FindAll<UIEditEntity>()];

    public Cell Cell(int x, int y) => CellManager.Instance.GetCell(x, y)!;

    /// <summary>Where a cell is on the screen; <paramref name="north"/> moves the point off its centre.</summary>
    public Vector2 Point(int x, int y, float north = 0) => Hand.MainCamera.WorldToScreenPoint(Cell(x, y).Transform.Position + north * Vector3.UnitZ).AsVector2();

    public void Hover(int x, int y) => Send(new PointerMoved(Point(x, y)));

    public void Command(string caption) => Click(Button(caption));

    public void Choose(EntityType kind) => Click(Button($"{kind}"));

    /// <summary>Replaces the field's text.</summary>
    public void Type(NumberField field, string text)
    {
        Click(field);
        // One Backspace clears even a text such as 10, which relies on the click having selected
        // all of it.
        Press(Key.Backspace);
        Send(new TextTyped(text));
    }

    public void Name(int chap, int level)
    {
        Type(Editor.m_InputChap, $"{chap}");
        Type(Editor.m_InputLevel, $"{level}");
    }

    public Entity Place(EntityType kind, int x, int y, int turns = 0, int? group = null)
    {
        // Pressing the button of the kind already chosen would clear the choice, so it is skipped
        // then.
        if (Hand.EntityType != kind) Choose(kind);
        Hover(x, y);
        // The ghost may start at any turn; four presses bring it full circle, which also bounds
        // the loop if the turn is never met.
        for (int i = 0; i < 4 && Hand.m_DemoSpawnObject!.GetRotateCount() != turns; i++) Press(Key.Q);
        Click(Point(x, y));
        if (group is not null)
        {
            // A second click on the now filled cell opens the piece's panel, which takes the typed
            // group; Save closes it again.
            Click(Point(x, y));
            Send(new TextTyped($"{group}"));
            Command("Save");
        }
        return Cell(x, y).Entity!;
    }

    /// <summary>The board in words, to compare one with another.</summary>
    public string[] Layout() => [.. Pieces.Select(piece => $"{piece.Coordinates} {piece.EntityType} {piece.Index} group {piece.GroupID} turns {piece.GetRotateCount()}")];
}
