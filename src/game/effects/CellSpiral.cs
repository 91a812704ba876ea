namespace Sidings.Effects;

internal static class CellSpiral
{
    private const float RadiusStep = 0.5f, AngleStep = 0.3f;

    /// <summary>Winds a cell into a point, has it swap its content there, and winds it home the other way round.</summary>
    public static void Play(Cell cell, Vector3 center, Action? arrived = null)
    {
        var (body, home) = (cell.Transform, cell.Transform.Position);
        Follow(CurvePaths.SpiralNarrow(home, center, RadiusStep, AngleStep)).OnComplete(() =>
        {
            body.Position = center;
            cell.SwapContent();
            Follow(CurvePaths.SpiralExtend(body.Position, home, RadiusStep, -AngleStep)).WithDelay(0.3f).OnComplete(() =>
            {
                body.Position = home;
                arrived?.Invoke();
            });
        });

        Tween Follow(List<Vector3> path) => body.FollowPath(path, Dice.Range(0.7f, 1.2f));
    }
}
