using System.Formats.Nrbf;

namespace Tastelune.Engine;

/// <summary>One string as a stream of the MS-NRBF binary format, the envelope of the save files.</summary>
public static class Nrbf
{
    public static byte[] Encode(string text)
    {
        const int RootId = 1;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        foreach (var number in (ReadOnlySpan<int>)[RootId, /* header id */ -1, /* version */ 1, 0])
            writer.Write(number);
        writer.Write((byte)SerializationRecordType.BinaryObjectString);
        writer.Write(RootId);
        writer.Write(text);
        writer.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    /// <summary>Throws for anything but a whole stream whose root is a string.</summary>
    public static string Decode(byte[] bytes) => NrbfDecoder.Decode(new MemoryStream(bytes)) is PrimitiveTypeRecord<string> root
        ? root.Value
        : throw new InvalidDataException("The file's root object is not a string.");
}
