namespace MotoStunt.Game.Records;

/// <summary>One run's riding counts not yet stored; filled each physics step without allocating.</summary>
public sealed class RideTally
{
    public float DistanceMetres;
    public int Jumps;
    public int Crashes;
    /// <summary>Seconds.</summary>
    public float LongestAir;
    /// <summary>Seconds.</summary>
    public float LongestWheelie;
    /// <summary>Metres.</summary>
    public float FarthestWheelie;

    /// <summary>Nothing worth a write: under a metre ridden and nothing else.</summary>
    public bool IsEmpty => DistanceMetres < 1f && Jumps == 0 && Crashes == 0 && LongestAir == 0f && LongestWheelie == 0f && FarthestWheelie == 0f;

    public void Clear(float keepMetres = 0f)
    {
        DistanceMetres = keepMetres;
        Jumps = Crashes = 0;
        LongestAir = LongestWheelie = FarthestWheelie = 0f;
    }
}
