namespace Sidings.Editor;

/// <summary>Which marker the cell under the pointer has.</summary>
public enum CreateEntityState
{
    Null = -1,
    Empty,

    /// <summary>On a piece, with no kind chosen.</summary>
    SelectObject,

    /// <summary>On a piece, while a kind is chosen.</summary>
    HasObject,
}
