/*
 * Numbers the layers that scene objects are put on and packs sets of layers into 32 bits, one bit
 * per number.
 */
namespace Sidings.Engine;

public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int UI = 5;
    public const int ActiveCell = 6;
    public const int DeactiveCell = 7;
    public const int Entity = 8;
    public const int Wagon = 9;

    /// <summary>The layer of that name, or -1.</summary>
    public static int FromName(string name) => name switch
    {
        nameof(Default) => Default,
        nameof(UI) => UI,
        nameof(ActiveCell) => ActiveCell,
        nameof(DeactiveCell) => DeactiveCell,
        nameof(Entity) => Entity,
        nameof(Wagon) => Wagon,
        _ => -1,
    };
}

public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    /// <summary>
    /// Of(5, 8) gives 32 | 256 = 288, and no arguments give an empty mask.
    /// </summary>
    public static LayerMask Of(params int[] layers) => new(layers.Aggregate(0u, (bits, layer) => bits | 1u << layer));

    /// <summary>
    /// Only the low five bits of a shift count are used, so -1 would test bit 31.
    /// </summary>
    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
