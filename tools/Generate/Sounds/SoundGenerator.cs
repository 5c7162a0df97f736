using System.Security.Cryptography;

namespace Varnholt.Generate.Sounds;

/// <summary>
/// Performs each score into a sound file. That is slow, needs an encoder and is not bit-exact across machines, so a
/// fingerprint of score, synthesiser and result is kept, and a sound whose fingerprint still holds is left alone.
/// </summary>
internal sealed class SoundGenerator : IGenerator
{
    private const string SourceFolder = "tools/Generate/Sounds";
    private const string SoundFolder = "Assets/AssetBundles/Sounds";
    private const string FingerprintFile = $"{SourceFolder}/fingerprints.txt";

    public IEnumerable<string> ExistingFiles(Repository repository) =>
        repository.Files(SoundFolder, "*.mp3").Concat(repository.Files(SoundFolder, "*.wav"));

    public IEnumerable<GeneratedFile> Generate(Repository repository)
    {
        byte[] Read(string path) => File.Exists(repository.FullPath(path)) ? File.ReadAllBytes(repository.FullPath(path)) : [];

        byte[] synthesiser = [.. repository.Files(SourceFolder, "*.cs").SelectMany(Read)];
        string[] known = System.Text.Encoding.UTF8.GetString(Read(FingerprintFile)).Split('\n');
        List<string> fingerprints = [];
        foreach (string scorePath in repository.Files(SourceFolder, "*.score"))
        {
            // The score of Click.wav is Click.wav.score.
            string name = Path.GetFileNameWithoutExtension(scorePath);
            string Fingerprint(byte[] sound) =>
                $"{name} {Convert.ToHexStringLower(SHA256.HashData([.. synthesiser, .. Read(scorePath), .. sound]))[..16]}";

            byte[] sound = Read($"{SoundFolder}/{name}");
            if (!known.Contains(Fingerprint(sound)))
                sound = Record(name, ScoreReader.Read(scorePath, File.ReadAllLines(repository.FullPath(scorePath))));
            fingerprints.Add(Fingerprint(sound) + "\n");
            yield return new GeneratedFile($"{SoundFolder}/{name}", sound);
        }

        yield return new GeneratedFile(FingerprintFile, string.Concat(fingerprints));
    }

    private static byte[] Record(string name, Score score)
    {
        byte[] wave = SoundFiles.Wave(Performance.Of(score));
        return Path.GetExtension(name) == ".wav" ? wave : SoundFiles.Mp3(wave);
    }
}
