namespace Korvex.Engine.Assets;

/// <summary>A template or scene file that cannot be read: says which file and what in it is wrong.</summary>
public sealed class TemplateException : Exception
{
    public TemplateException(string source, string problem) : base($"{source}: {problem}")
    {
        Source = source;
        Problem = problem;
    }

    public new string Source { get; }
    public string Problem { get; }
}
