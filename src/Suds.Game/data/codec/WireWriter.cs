using Google.Protobuf;
using static Google.Protobuf.WireFormat;

namespace Suds.Game.Data;

/// <summary>Writes the fields of one message in the canonical form.</summary>
public sealed class WireWriter
{
    private readonly CodedOutputStream _output;

    private WireWriter(CodedOutputStream output) => _output = output;

    /// <summary>The bytes of the message whose fields <paramref name="write"/> writes.</summary>
    public static byte[] Encode(Action<WireWriter> write)
    {
        var bytes = new MemoryStream();
        using (var output = new CodedOutputStream(bytes, bufferSize: 256))
            write(new WireWriter(output));
        return bytes.ToArray();
    }

    public void WriteMessage(int field, Action<WireWriter> write)
    {
        _output.WriteTag(field, WireType.LengthDelimited);
        _output.WriteBytes(UnsafeByteOperations.UnsafeWrap(Encode(write)));
    }

    /// <summary>Writes a number even when it is 0, a text only when present, and a list unpacked.</summary>
    public void WriteValue(int field, object? value)
    {
        switch (value)
        {
            case int number:
                _output.WriteTag(field, WireType.Varint);
                _output.WriteInt32(number);
                break;
            case float number:
                _output.WriteTag(field, WireType.Fixed32);
                _output.WriteFloat(number);
                break;
            case string text:
                _output.WriteTag(field, WireType.LengthDelimited);
                _output.WriteString(text);
                break;
            case Array list:
                foreach (var element in list)
                    WriteValue(field, element);
                break;
            case not null:
                throw new NotSupportedException($"A column cannot hold a {value.GetType().Name}.");
        }
    }
}
