using System.Formats.Nrbf;

namespace Tastelune.Game.Foundation;

/// <summary>The form of the ".dat" files: an MS-NRBF stream that holds one string.</summary>
public static class Nrbf
{
    const byte MessageEnd = 0x0B;

    /// <summary>The stream's header, and that of its string record.</summary>
    static ReadOnlySpan<byte> Header => [0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, 6, 1, 0, 0, 0];

    /// <summary>Throws for anything but such a stream.</summary>
    public static string Read(byte[] bytes) => NrbfDecoder.Decode(new MemoryStream(bytes)) is PrimitiveTypeRecord<string> root
        ? root.Value
        : throw new InvalidDataException("The file does not hold a text.");

    public static byte[] Write(string text)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Header);
        writer.Write(text);
        writer.Write(MessageEnd);
        return stream.ToArray();
    }
}
