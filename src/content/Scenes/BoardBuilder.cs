namespace Sidings.Content;

/// <summary>The table with its board, and the camera on it, as every scene with a board has them.</summary>
public static class BoardBuilder
{
    public const int Size = 15;

    /// <summary>The chapters that have tiles and scenery of their own.</summary>
    public static readonly int[] Worlds = [1, 2, 3, 4, 5, 6];

    private const float Pitch = 55;

    /// <summary>Aiming a little below the centre lifts the play area clear of the buttons.</summary>
    private const float AimBelow = 0.7f;

    private static readonly Template<ParticleEntity> Smoke = new("Smoke", () =>
    {
        var puff = new SceneObject("Smoke");
        return puff.Add(new ParticleEntity { Particles = puff.Add(new ParticleEmitter(TrainArt.Smoke)), SelfDeSpawnTime = 800 });
    });

    /// <summary>Cells are one unit apart, with the middle one at the origin.</summary>
    public static CellManager Board(int size = Size)
    {
        var root = new SceneObject("Board");
        var board = root.Add(new CellManager { MaxWidth = size, MaxHeight = size, CellTransform = root.Transform, EntityTransform = root.Transform });
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                board.CellList.Add(Cell(root.Transform, x, y, new(x - size / 2, 0, y - size / 2)));
        root.Add(new CellEffectManager { SmokeEffect = Smoke });
        var room = new SceneObject("Room");
        room.Add(new Table(board));
        room.Add(new ChapterLight());
        return board;
    }

    /// <summary>A camera that looks north at its parent, a pivot at the origin, from the given height.</summary>
    public static Camera Camera(float height)
    {
        var camera = new SceneObject("Main Camera", new SceneObject("Camera Pivot").Transform).Add(new Camera { Background = Color.Hex(0xB98552) });
        camera.Transform.LocalPosition = new(0, height, -height / MathF.Tan(float.DegreesToRadians(Pitch)));
        camera.Transform.LocalEulerAngles = new(Pitch + AimBelow, 0, 0);
        return camera;
    }

    /// <summary>One chapter's model of something. Until a chapter is chosen, the first one's shows.</summary>
    public static SceneObject ChapterModel(SceneObject parent, int chapter, Mesh mesh, Material material)
    {
        var model = new SceneObject("Model", parent.Transform);
        model.SetActive(chapter == Worlds[0]);
        model.Add(new MeshRenderer(mesh) { Material = material });
        return model;
    }

    private static Cell Cell(Transform board, int x, int y, Vector3 position)
    {
        var root = new SceneObject($"Cell {x} {y}", board) { Layer = Layers.DeactiveCell };
        root.Transform.LocalPosition = position;
        root.Add(new BoxCollider(new(1, 0.02f, 1), new(0, -0.01f, 0)));
        SceneObject inside = new("Draw Tile", root.Transform), outside = new("Undraw Tile", root.Transform);
        inside.SetActive(false);
        return root.Add(new Cell
        {
            Coordinates = new(x, y),
            DrawTile = inside,
            UnDrawTile = outside,
            TileChapterConfigList = [.. Worlds.Select(chapter => new TileChapterConfig(chapter, Tile(inside, chapter), Tile(outside, chapter)))],
        });

        SceneObject Tile(SceneObject parent, int chapter) => ChapterModel(parent, chapter, WorldArt.Tile(chapter, parent == inside, x, y), Material.Ground);
    }

    /// <summary>Lets the light drift to that of the chapter on show.</summary>
    private sealed class ChapterLight : Component, IUpdatable
    {
        private const float Seconds = 2.5f;

        private int chapter;
        private Tween? drift;

        public void Update()
        {
            if (chapter == VisibleChapter.Current) return;
            var (from, to) = (World.Lighting, WorldArt.Light(chapter = VisibleChapter.Current));
            drift?.Kill();
            drift = Tween.Float(SceneObject, 0, 1, Seconds, t => World.Lighting = Lighting.Lerp(from, to, t)).WithEase(Ease.InOutSine);
        }

        protected override void OnCreate() => World.Lighting = WorldArt.Light(Worlds[0]);
    }
}
