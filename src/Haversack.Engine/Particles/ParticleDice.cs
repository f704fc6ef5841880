namespace Haversack.Engine.Particles;

/// <summary>The random draws of one particle. They follow from its number alone, so nothing about a particle needs storing.</summary>
internal struct ParticleDice(int seed, int particle)
{
    private ulong _state = ((ulong)(uint)seed << 32) | (uint)particle;

    /// <summary>From 0 up to, but without, 1 (SplitMix64).</summary>
    public float Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return (bits >> 40) / (float)(1 << 24);
    }

    public float Next(Spread spread) => float.Lerp(spread.Min, spread.Max, Next());
}
