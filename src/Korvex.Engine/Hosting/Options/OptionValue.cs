namespace Korvex.Engine.Hosting.Options;

/// <summary>
/// How an option's value is read: from the word after the option (or none, for a flag), refused with an
/// <see cref="ArgumentException"/> naming the option; a probe, where given, tries the value against the machine
/// once every option has been read and related.
/// </summary>
public sealed class OptionValue<T>(Func<string, string, T> read, Action<string, T>? probe = null, bool takesValue = true)
{
    public bool TakesValue => takesValue;

    /// <summary>Reads <paramref name="text"/> given to option <paramref name="name"/>.</summary>
    public T Read(string name, string text) => read(name, text);

    public void Probe(string name, T value) => probe?.Invoke(name, value);
}
