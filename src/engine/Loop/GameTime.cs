namespace Sidings.Engine;

public sealed class GameTime
{
    /// <summary>A power of two, so that sums of steps are exact and a layout has one outcome on every machine.</summary>
    public const int StepsPerSecond = 256;
    public const float Step = 1f / StepsPerSecond;
    public const float FixedStep = 1f / 64;

    /// <summary>Game seconds per real second.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Game seconds in the current step.</summary>
    public float Delta { get; private set; }

    public double Now { get; private set; }

    public long StepCount { get; private set; }

    internal void Advance()
    {
        StepCount++;
        Delta = Step * Scale;
        Now += Delta;
    }
}
