namespace Varkestrel.Playtest;

/// <summary>What a run went through, frame by frame: two runs with the same trail loaded the same scenes and opened the same popups at the same frames.</summary>
public sealed class Trail
{
    // FNV-1a: the framework's own string hashes differ from one process to the next.
    private const ulong HashBasis = 14695981039346656037, HashPrime = 1099511628211;

    private ulong _hash = HashBasis;

    public string Hash => _hash.ToString("x16");

    public void Note(string what)
    {
        Mix(Time.FrameCount);
        foreach (char letter in what) Mix(letter);
    }

    private void Mix(long value) => _hash = (_hash ^ (ulong)value) * HashPrime;
}
