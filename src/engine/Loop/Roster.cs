namespace Sidings.Engine;

/// <summary>Members in order of arrival. They may join and leave while it is being walked.</summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private int gaps;

    public int Count => slots.Count - gaps;

    public void Add(T member) => slots.Add(member);

    public void Remove(T member)
    {
        for (int i = slots.Count - 1; i >= 0; i--)
        {
            if (slots[i] != member) continue;
            slots[i] = null;
            gaps++;
            return;
        }
    }

    public void Set(T? member, bool present)
    {
        if (member is null) return;
        if (present) Add(member);
        else Remove(member);
    }

    /// <summary>Closes the gaps. Never call it during a walk.</summary>
    public void Compact()
    {
        if (gaps > 0) slots.RemoveAll(static member => member is null);
        gaps = 0;
    }

    /// <summary>Walks those who were members when the walk began and still are.</summary>
    public Walker GetEnumerator() => new(slots);

    public struct Walker(List<T?> slots)
    {
        private readonly int end = slots.Count;
        private int index = -1;

        public readonly T Current => slots[index]!;

        public bool MoveNext()
        {
            while (++index < end)
                if (slots[index] is not null) return true;
            return false;
        }
    }
}
