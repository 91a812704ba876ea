namespace Sidings.Board;

public static class EntityTemplates
{
    /// <summary>A new piece in the current chapter's look, ready for a cell. Without a group it keeps the template's.</summary>
    public static Entity CreatePiece(this Template<Entity> template, int? groupID = null)
    {
        var piece = template.Instantiate().InitModel();
        if (groupID is { } group) piece.GroupID = group;
        return piece;
    }
}
