/*
 * Holds one level's panel text and renders it as a large orange title above a dashed description.
 */
namespace Sidings.Interface;

public sealed record TutorialTextConfig(int Chapter, int Level, string? Title, string? Description)
{
    public string GetText() => $"<size=120%><color=#FFA500>{Title}</color>\n<size=100%>- {Description}";
}
