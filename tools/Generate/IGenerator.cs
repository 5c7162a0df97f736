namespace Varnholt.Generate;

/// <summary>Derives committed files from hand-written sources. Every implementation in this assembly is run.</summary>
internal interface IGenerator
{
    /// <summary>Existing files that are this generator's output; any it no longer produces is stale and gets removed.</summary>
    IEnumerable<string> ExistingFiles(Repository repository) => [];

    /// <exception cref="InvalidDataException">A source is wrong; the message says where.</exception>
    IEnumerable<GeneratedFile> Generate(Repository repository);
}
