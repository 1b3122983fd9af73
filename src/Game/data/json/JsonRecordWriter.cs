using System.Globalization;
using System.Text;

namespace Game.Domain;

/// <summary>
/// Writes the saved records as compact JSON, members in the order given. Floats are written as
/// "0.0" for zero and in their shortest round-trip form otherwise, so the text is the same on every
/// machine and run.
/// </summary>
internal sealed class JsonRecordWriter
{
    private readonly StringBuilder _text = new("{");
    private bool _first = true;

    public JsonRecordWriter Int(string name, int value)
    {
        Name(name).Append(value.ToString(CultureInfo.InvariantCulture));
        return this;
    }

    public JsonRecordWriter Float(string name, float value)
    {
        // A non-finite number is not JSON; writing it would make the whole record unreadable.
        var text = value == 0f || !float.IsFinite(value) ? "0.0" : value.ToString("R", CultureInfo.InvariantCulture);
        Name(name).Append(text);
        return this;
    }

    public JsonRecordWriter Bool(string name, bool value)
    {
        Name(name).Append(value ? "true" : "false");
        return this;
    }

    public JsonRecordWriter IntMap(string name, Dictionary<int, int> map)
    {
        Name(name).Append('{');
        bool first = true;
        foreach (var (key, value) in map)
        {
            if (!first)
                _text.Append(',');
            first = false;
            _text.Append('"').Append(key.ToString(CultureInfo.InvariantCulture)).Append("\":")
                .Append(value.ToString(CultureInfo.InvariantCulture));
        }
        _text.Append('}');
        return this;
    }

    public JsonRecordWriter IntList(string name, List<int> list)
    {
        Name(name).Append('[');
        for (int i = 0; i < list.Count; i++)
        {
            if (i > 0)
                _text.Append(',');
            _text.Append(list[i].ToString(CultureInfo.InvariantCulture));
        }
        _text.Append(']');
        return this;
    }

    public override string ToString() => _text.ToString() + "}";

    private StringBuilder Name(string name)
    {
        if (!_first)
            _text.Append(',');
        _first = false;
        // Member names are the records' own field names: plain identifiers, nothing to escape.
        return _text.Append('"').Append(name).Append("\":");
    }
}
