namespace Sidings.Board;

/// <summary>The sides that an unturned piece links. Their cyclic order tells the two kinds of switch apart.</summary>
public sealed class ConnectionCode(params IEnumerable<int> code)
{
    public readonly List<int> m_Code = [.. code];

    public List<int> GetBaseConnectionCode() => m_Code;

    /// <summary>The sides of the piece as it stands on its cell.</summary>
    public List<int> GetCurrentConnectionCode(Transform entityTransform)
    {
        float yaw = entityTransform.LocalEulerAngles.Y;
        return m_Code.ConvertAll(side => (int)MathF.Round(yaw / 90 + (side - 1)) % 4 + 1);
    }

    public List<int> GetRotateCode(int rotateTime) => m_Code.ConvertAll(side => Sides.Turned(side, rotateTime));

    public List<int> GetShiftCode(int shiftTime) => [.. m_Code.Select((_, i) => m_Code[(shiftTime + i) % m_Code.Count])];

    public ConnectionCode GetRotateConnectionCode(int rotateTime) => new(GetRotateCode(rotateTime));

    public ConnectionCode GetShiftConnectionCode(int shiftTime) => new(GetShiftCode(shiftTime));

    public bool IsTheSame(ConnectionCode connectionCode) => m_Code.SequenceEqual(connectionCode.m_Code);

    public bool CanTransformTo(ConnectionCode connectionCode) => GetRotateTime(connectionCode) >= 0;

    /// <summary>The quarter turns that make this code the other, with the smallest shift winning; -1 when none do.</summary>
    public int GetRotateTime(ConnectionCode connectionCode)
    {
        if (m_Code.Count != connectionCode.m_Code.Count) return -1;
        for (int shift = 0; shift < m_Code.Count; shift++)
        {
            var shifted = GetShiftConnectionCode(shift);
            for (int turns = 0; turns < 4; turns++)
                if (connectionCode.IsTheSame(shifted.GetRotateConnectionCode(turns))) return turns;
        }
        return -1;
    }

    public override string ToString() => $"[ {string.Concat(m_Code.Select(side => $"{side} "))}]";
}
