/*
 * Builds a tool scene that plays the controller's row and column transitions on a showcase board.
 * Each transition button goes through Start, which settles the board, chooses the next level and
 * then plays, so a button may be pressed while another transition is running. The reset buttons
 * use the same Settle step. The controller's tuning values are set here in code, in Controller.
 */
namespace Sidings.Content;

/// <summary>Plays the row and column transitions from buttons.</summary>
public static class RowEffectsScene
{
    public static readonly SceneRecipe Recipe = new("RowEffectsScene", Build, WorldArt.Prepare);

    private const float OffStage = 20;

    private static void Build()
    {
        // The board has to exist before Controller runs, since that reads the cell list and hangs
        // the cells under new row objects.
        var showcase = ToolStage.Build(CellEffectController.Size, cameraHeight: 19);
        var effects = showcase.SceneObject.Add(Controller());

        var panel = new ToolPanel("Row effects");
        panel.Note("Each transition carries the 10 x 10 board to a level of the next chapter.", lines: 2);
        panel.Heading("Transitions");
        Transition("1  Alternate rows", effects.PlayRowEffect01);
        Transition("2  Spin out, drop in", effects.PlayRowEffect02);
        Transition("3  Bob and slide", effects.PlayEffect03);
        Transition("4  Part and rise", effects.PlayEffect04);
        Transition("5  Hop to two heaps", effects.PlayEffect05);
        Transition("6  Tumble and rise", effects.PlayEffect06);
        panel.Heading("Resets");
        panel.Note("Either cuts a transition short.");
        panel.Buttons(("Reset cells", Settle), ("Reset rows", ResetRows));

        void Transition(string caption, Action play) => panel.Buttons((caption, () => Start(play)));

        // If chapter 1 is on show, Settle keeps it, Advance lines up chapter 2 and the transition
        // brings that in. If the transition is cut short by another, Settle shows chapter 2 in
        // full and the next one leads to chapter 3.
        void Start(Action play)
        {
            Settle();
            showcase.Advance();
            play();
        }

        // Ends any transition as if it had run its course.
        void Settle()
        {
            // Positions come first, then the content: ShowNow has each cell take up the current
            // level, even one the transition had not reached.
            effects.ResetCellPositions();
            showcase.ShowNow();
        }

        void ResetRows()
        {
            // Rows are put back before the cells, which are their children and move with them.
            effects.ResetRowPositions();
            // That has stopped the cells too, wherever they were.
            Settle();
        }
    }

    private static CellEffectController Controller() => new()
    {
        rows = [.. CellManager.Instance.CellList.Chunk(CellEffectController.Size).Select(Row)],

        xMoveEffect01 = OffStage,
        tweenEffect01Duration = 1,
        easeDisapearEffect01 = Ease.InCubic,
        easeApearEffect01 = Ease.OutCubic,

        xMoveDisapearEffect02 = OffStage,
        xMoveDisapearEffect02Duration = 1,
        delayTimeDisapearEffect02 = 0.12f,
        rotationSpeedEffect02 = 0.8f,
        yNewPosition = 14,
        easeDisapearEffect02 = Ease.InQuad,
        easeApearEffect02 = Ease.OutCubic,

        xMoveEffect03 = 16,
        xMoveDisapearEffect03Duration = 1.6f,
        xMoveApearEffect03Duration = 0.9f,
        yMoveEffect03 = 1,
        yMoveEffect03Duraiton = 0.3f,
        tweenDelayTimeEffect03 = 0.08f,

        xMoveEffect04 = OffStage,
        xMoveEffect04Duration = 1,
        yMoveEffect04 = 5,
        yMoveEffect04Duraiton = 1,
        tweenDelayTimeEffect04 = 0.12f,
        tweenAppearEffect04 = 1,
        easeXMoveEffect04 = Ease.InCubic,
        easeYMoveEffect04 = Ease.OutQuad,
        easeAppearEffect04 = Ease.OutCubic,

        node01 = Node(-7),
        node02 = Node(6),
        easeXMoveEffect05 = Ease.Linear,
        easeRotateEffect05 = Ease.InOutSine,

        yMoveDisapearEffect06 = -30,
        yMoveDisapearEffect06Duration = 1.4f,
        rotateDisapearEffect06Duraiton = 1.2f,
        easeDisapearEffect06 = Ease.InCubic,
        easeRotateEffect06 = Ease.InOutSine,
        easeAppearEffect06 = Ease.OutCubic,
    };

    /// <summary>
    /// Relies on the cell list running row by row, in chunks of the controller's size. The first
    /// cell's Z serves for the whole row, so a list in another order would group the wrong cells.
    /// </summary>
    private static SceneObject Row(Cell[] cells, int index)
    {
        var row = CellManager.Instance.Transform.Mount($"Row {index}", new(0, 0, cells[0].Transform.Position.Z));
        foreach (var cell in cells) cell.Transform.SetParent(row);
        return row.SceneObject;
    }

    /// <summary>
    /// The two gathering points differ in x alone, at -7 and 6, one on each side of the board's
    /// parent.
    /// </summary>
    private static SceneObject Node(float x) => CellManager.Instance.Transform.Mount("Gathering Point", new(x, 0, -0.5f)).SceneObject;
}
