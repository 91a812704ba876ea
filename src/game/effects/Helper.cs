namespace Sidings.Effects;

public static class Helper
{
    private static readonly WorldLocal<Dictionary<float, RoutineWait>> WaitDictionary = new(() => []);

    /// <summary>The one wait object of that length, so that routines need not make one for each pause.</summary>
    public static RoutineWait GetCachedWait(float time) => WaitDictionary.Value.GetValueOrDefault(time) ?? (WaitDictionary.Value[time] = new(time));

    /// <summary>Appends each scene object's world position.</summary>
    public static void GetStartPositions<T>(List<T> gameObject, List<Vector3> positions) =>
        positions.AddRange(gameObject.Select(item => (item as SceneObject)!.Transform.Position));
}
