/*
 * Pairs each chapter with a picture, a tint and a slogan, and deals these posters out in a
 * repeating round for the advertisements.
 */
using Sidings.Board;

namespace Sidings.Content;

/// <summary>How the map and the advertisements present one chapter.</summary>
internal sealed record Poster(ChapterConfig Chapter, Sprite Picture, Color Tint, string Slogan)
{
    /// <summary>
    /// The chapter number decides. Numbers outside 1 to 5 get the town poster, so a seventh chapter
    /// would share it with the sixth.
    /// </summary>
    public static Poster Of(ChapterConfig chapter) => chapter.m_Chap switch
    {
        1 => new(chapter, PosterArt.Meadow, Color.Hex(0x3F8F4F), "Green hills, a slow windmill and all the time in the world."),
        2 => new(chapter, PosterArt.Canyon, Color.Hex(0xB9532F), "Red rock, high bridges, and a whistle that answers back."),
        3 => new(chapter, PosterArt.Harbour, Color.Hex(0x2478A6), "Salt air and a busy quay. Bring every car in before the tide."),
        4 => new(chapter, PosterArt.Wood, Color.Hex(0xA8601F), "Golden leaves, and lines that wind between the old oaks."),
        5 => new(chapter, PosterArt.Snow, Color.Hex(0x4A6FB0), "Fresh snow on the high line. Wrap up warm and mind the points."),
        _ => new(chapter, PosterArt.Town, Color.Hex(0x6A4A9E), "The lamps are lit, and the last train home is yours to build."),
    };
}

/// <summary>Hands out the chapters' posters in turn, from a random first one.</summary>
internal sealed class PosterRound
{
    private readonly List<ChapterConfig> chapters = Chapters.Create();
    private int? turn;

    public Poster Next()
    {
        // On the first call turn is null, null + 1 stays null, and the random index is taken.
        // After that the index goes up by one and wraps: with six chapters, 5 becomes 6 % 6 = 0.
        // An empty list would divide by zero.
        turn = (turn + 1 ?? World.Current.Random.Next(chapters.Count)) % chapters.Count;
        return Poster.Of(chapters[turn.Value]);
    }
}
