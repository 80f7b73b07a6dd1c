namespace Vantrel.Bench;

/// <summary>A group of figures. Every public class implementing this is found and run by the program.</summary>
public interface IBenchmark
{
    /// <summary>The common start of the figures' names ("engine", "ui", ...), used to skip whole groups.</summary>
    string Prefix { get; }

    /// <summary>Measures and yields the figures whose names pass the filter.</summary>
    IEnumerable<Figure> Run(Func<string, bool> wanted);
}
