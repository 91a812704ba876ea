/*
 * Cycles through a list of ids by index: with three ids, ChangeID steps from 0 to 1 to 2 and back
 * to 0.
 */
namespace SDK;

/// <summary>Ad-unit ids to be used in turn.</summary>
public sealed class AdsID
{
    public List<string> ids = [];
    public int currentID;

    public string ID => IsActive() ? ids[currentID] : "";

    public bool IsActive() => ids.Count > 0;

    public void ChangeID() => currentID = currentID + 1 < ids.Count ? currentID + 1 : 0;

    public void Refresh() => currentID = 0;
}
