namespace Sidings.Editor;

/// <summary>Holds the set-up for making pictures of the editor's tiles. It does nothing itself.</summary>
public sealed class GenerateTileSprite : Component
{
    public LevelCreator? m_LevelCreator;
    public Transform? m_OffsetTransform;
}
