namespace Sidings.Board;

/// <summary>What the cells change to in a scene where no game is being played.</summary>
public interface IBoardContent
{
    int Chapter { get; }

    EntitySaveData EntryAt(int x, int y);
}
