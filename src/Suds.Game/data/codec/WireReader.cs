/*
 * Walks a protocol-buffers message field by field over a CodedInputStream. NextField stores the
 * next tag in _tag, and the Read method or Skip called after it consumes the value, choosing how
 * by that tag's wire type. Each field must be consumed before NextField runs again, or value bytes
 * would be taken for a tag. Nested messages get a reader of their own, which for a group shares
 * this one's stream.
 */
using Google.Protobuf;
using static Google.Protobuf.WireFormat;

namespace Suds.Game.Data;

/// <summary>Reads the fields of one message, and refuses a value whose wire type its column cannot take.</summary>
public sealed class WireReader
{
    private const int LongestInt32 = 5;
    private const int NegativeInt32Length = 10;

    private readonly CodedInputStream _input;
    /// <summary>
    /// 0, which ReadTag returns at the end of the input, or a group's closing tag.
    /// </summary>
    private readonly uint _endTag;
    private uint _tag;

    public WireReader(byte[] message) : this(new CodedInputStream(message), endTag: 0) { }

    private WireReader(CodedInputStream input, uint endTag) => (_input, _endTag) = (input, endTag);

    public int Field => GetTagFieldNumber(_tag);

    private WireType Kind => GetTagWireType(_tag);

    /// <summary>Moves to the next field; false at the end of the message.</summary>
    public bool NextField()
    {
        _tag = _input.ReadTag();
        if (_tag == _endTag)
            return false;
        // Only a group's reader can get here with 0, as any other has already stopped on it.
        return _tag != 0 ? true : throw new InvalidDataException("The data ends inside a group.");
    }

    public void Skip() => _input.SkipLastField();

    /// <summary>A reader of the current field's sub-message. Read it to its end before going on with this one.</summary>
    public WireReader ReadMessage() => Kind switch
    {
        WireType.LengthDelimited => new WireReader(_input.ReadBytes().CreateCodedInput(), endTag: 0),
        WireType.StartGroup => new WireReader(_input, MakeTag(Field, WireType.EndGroup)),
        _ => throw WrongKind("a message"),
    };

    /// <summary>
    /// A fixed64 outside the int range throws an OverflowException instead of wrapping.
    /// </summary>
    public int ReadInt32() => Kind switch
    {
        WireType.Varint => ReadVarint(),
        WireType.Fixed32 => _input.ReadSFixed32(),
        WireType.Fixed64 => checked((int)_input.ReadSFixed64()),
        _ => throw WrongKind("a whole number"),
    };

    public float ReadFloat() => Kind switch
    {
        WireType.Fixed32 => _input.ReadFloat(),
        WireType.Fixed64 => (float)_input.ReadDouble(),
        _ => throw WrongKind("a float"),
    };

    public string ReadString() => Kind == WireType.LengthDelimited ? _input.ReadString() : throw WrongKind("a text");

    public List<int> ReadInt32s() => ReadNumbers(WireType.Varint, reader => reader.ReadInt32());

    public List<float> ReadFloats() => ReadNumbers(WireType.Fixed32, reader => reader.ReadFloat());

    public List<string> ReadStrings() => ReadRun(reader => reader.ReadString());

    private List<T> ReadNumbers<T>(WireType packedAs, Func<WireReader, T> read)
    {
        if (Kind != WireType.LengthDelimited)
            return ReadRun(read);

        var packed = ReadMessage();
        // Packed elements carry no tags, so one is made up for read to check: field 4 arrives as
        // tag 34 and becomes 32 for varints.
        packed._tag = MakeTag(Field, packedAs);
        List<T> values = [];
        while (!packed._input.IsAtEnd)
            values.Add(read(packed));
        return values;
    }

    private List<T> ReadRun<T>(Func<WireReader, T> read)
    {
        List<T> values = [read(this)];
        // Stops at the first different tag, leaving it for NextField.
        while (_input.MaybeConsumeTag(_tag))
            values.Add(read(this));
        return values;
    }

    private int ReadVarint()
    {
        var start = _input.Position;
        var value = _input.ReadInt64();
        var length = _input.Position - start;
        // Five bytes can carry 32 bits, so 4294967295 becomes -1. A negative int32 is
        // sign-extended to 64 bits and takes ten.
        return length <= LongestInt32 || (length == NegativeInt32Length && value is < 0 and >= int.MinValue)
            ? unchecked((int)value)
            : throw new InvalidDataException($"Field {Field} holds a number of more than 32 bits.");
    }

    private InvalidDataException WrongKind(string wanted) =>
        new($"Field {Field} should hold {wanted}, but has the wire type {Kind}.");
}
