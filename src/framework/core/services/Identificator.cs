using Headhunt.Engine;

/// <summary>A scene object's lasting identity, under which its state is stored.</summary>
public class Identificator : Component
{
    public string UniqueID = "";

    /// <summary>A new random identity, 32 lower-case hexadecimal digits, drawn from the game's seeded source.</summary>
    public void ResetID()
    {
        Span<byte> bytes = stackalloc byte[16];
        for (var i = 0; i < bytes.Length; i++) bytes[i] = (byte)Rng.Range(0, 256);
        // Marked as a random identity of the standard layout.
        bytes[7] = (byte)(bytes[7] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        UniqueID = new Guid(bytes).ToString("N");
    }
}
