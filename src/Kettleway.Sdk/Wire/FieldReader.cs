using MessagePack;
using MessagePack.Formatters;

namespace Kettleway.Sdk;

/// <summary>Walks the elements of one record's array, answering with the fallback once they run out.</summary>
internal ref struct FieldReader
{
    private readonly MessagePackSerializerOptions _options;
    private MessagePackReader _reader;
    private int _left;

    public FieldReader(MessagePackReader reader, MessagePackSerializerOptions options)
    {
        _options = options;
        _reader = reader;
        _left = _reader.ReadArrayHeader();
    }

    public T Next<T>(T fallback) =>
        _left-- > 0 ? _options.Resolver.GetFormatterWithVerify<T>().Deserialize(ref _reader, _options) : fallback;

    public string? Text() => Next<string?>(null);

    /// <summary>Skips what was not asked for, and returns the reader placed after the record.</summary>
    public MessagePackReader Finish()
    {
        while (_left-- > 0)
            _reader.Skip();

        return _reader;
    }
}
