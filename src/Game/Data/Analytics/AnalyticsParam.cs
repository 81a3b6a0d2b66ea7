using System.Globalization;

namespace Spider.Game.Data;

/// <summary>One analytics event parameter: a name and a value given as text, a 32-bit or 64-bit integer or a double.</summary>
public sealed class AnalyticsParam
{
    public AnalyticsParam(string name, string value) => (Name, Value) = (name, value);

    public AnalyticsParam(string name, int value) : this(name, value.ToString(CultureInfo.InvariantCulture)) { }

    public AnalyticsParam(string name, long value) : this(name, value.ToString(CultureInfo.InvariantCulture)) { }

    public AnalyticsParam(string name, double value) : this(name, value.ToString(CultureInfo.InvariantCulture)) { }

    public string Name { get; }

    public string Value { get; }

    public override string ToString() => Name + "=" + Value;
}
