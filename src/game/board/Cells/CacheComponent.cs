/*
 * Finds a collider's cell through its scene object on first request, then answers from a cache,
 * nulls included.
 */
namespace Sidings.Board;

public static class CacheComponent
{
    private static readonly WorldLocal<Dictionary<BoxCollider, Cell?>> CellDictionary = new(() => []);

    public static Cell? GetCell(BoxCollider collider) =>
        CellDictionary.Value.TryGetValue(collider, out var cell) ? cell : CellDictionary.Value[collider] = collider.SceneObject.Get<Cell>();
}
