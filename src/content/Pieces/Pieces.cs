/*
 * Builds the config that gives each kind of entity a list of templates, one per variant. Config
 * picks the builder for a kind, Kind pairs the kind with its list, and Variants wraps the builder
 * in a template whose delegate makes a root object, runs the builder on it and stamps the result
 * with kind and index. A builder must therefore add its entity to the given root and return it,
 * but need not identify it.
 */
namespace Sidings.Content;

/// <summary>The catalogue of pieces. Level files name them by kind and place in these lists, so neither may change.</summary>
public static class Pieces
{
    /// <summary>
    /// The game scene zips this list with RailPieces.Shapes to pair rails with connection codes, so
    /// both must keep the same order. Entry 0, the straight, also serves wagons as their temporary
    /// rail.
    /// </summary>
    public static readonly List<Template<Entity>> DrawnRails = Variants(EntityType.DestructionRail, 4, RailPieces.Drawn);

    /// <summary>
    /// Where a kind covers two sorts of piece, the variant number splits them: DynamicRail 0 is a
    /// closed barrier, 1 an open one, 2 and 3 the two trigger switches.
    /// </summary>
    public static EntityGlobalConfig Config() => new()
    {
        m_UIEditEntity = GroupPanel.Template,
        m_EntityStateList = CellMarkers.Templates,
        m_EntityConfigList =
        [
            Kind(EntityType.IndestructibleRail, 4, (root, variant) => RailPieces.Fixed(root, variant, RailLook.Fixed)),
            new() { m_EntityType = EntityType.DestructionRail, m_EntityPrefabList = DrawnRails },
            Kind(EntityType.Tunnel, 1, (root, _) => FixturePieces.Tunnel(root)),
            Kind(EntityType.PressureRail, 1, (root, _) => FixturePieces.Plate(root)),
            Kind(EntityType.DynamicRail, 4, (root, variant) => variant < 2 ? FixturePieces.Barrier(root, open: variant == 1) : FixturePieces.TriggerSwitch(root, left: variant == 2)),
            Kind(EntityType.Obstacle, 4, (root, variant) => Scenery(root, chapter => WorldArt.Obstacle(chapter, variant))),
            Kind(EntityType.Locomotive, 1, (root, _) => TrainPieces.Locomotive(root)),
            Kind(EntityType.CarRail, 1, (root, _) => TrainPieces.Car(root)),
            Kind(EntityType.SpecialRail, 4, (root, variant) => variant < 2 ? FixturePieces.Station(root, platformWest: variant == 0) : FixturePieces.SelfSwitch(root, left: variant == 2)),
            Kind(EntityType.Terrain, 14, (root, variant) => Scenery(root, chapter => WorldArt.Scenery(chapter, variant))),
            Kind(EntityType.SuggestRail, 4, (root, variant) => RailPieces.Fixed(root, variant, RailLook.Hint)),
        ],
    };

    private static EntityConfig Kind(EntityType kind, int count, Func<SceneObject, int, Entity> build) =>
        new() { m_EntityType = kind, m_EntityPrefabList = Variants(kind, count, build) };

    private static List<Template<Entity>> Variants(EntityType kind, int count, Func<SceneObject, int, Entity> build) =>
    [
        .. Enumerable.Range(0, count).Select(variant => new Template<Entity>($"{kind} {variant}", () =>
        {
            var root = new SceneObject("Piece") { Layer = Layers.Entity };
            var piece = build(root, variant);
            (piece.m_EntityType, piece.m_Index, piece.m_Model) = (kind, variant, root.Transform);
            // Being 0.2 high and centred at 0.1, the box stands on the ground; its width of 0.96
            // leaves 0.04 between pieces in adjacent cells.
            piece.m_BoxCollider = root.Add(new BoxCollider(new(0.96f, 0.2f, 0.96f), new(0, 0.1f, 0)));
            return piece;
        })),
    ];

    /// <summary>A piece with one model per chapter, the first chapter's showing.</summary>
    private static Entity Scenery(SceneObject root, Func<int, Mesh> meshOf) => root.Add(new Entity
    {
        m_EntityChapterConfigList = [.. BoardBuilder.Worlds.Select(chapter => new EntityChapterConfig(chapter, BoardBuilder.ChapterModel(root, chapter, meshOf(chapter), Material.Plain)))],
    });
}
