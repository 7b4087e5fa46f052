namespace Korvex.Engine.Hosting.Options;

/// <summary>The options one owner declares, read together with the other owners' by <see cref="CommandLine"/>.</summary>
public interface IOptionTable
{
    IReadOnlyList<OptionRule> Rules { get; }

    /// <summary>A fresh options object of this table, every option at its default.</summary>
    object Create();
}
