/*
 * Checks the game's sounds at three levels: the names in the source code against the table of
 * recipes, the rendered samples for loudness, length and pitch, and playing against a speaker that
 * records what reaches it.
 */
using System.Text.RegularExpressions;

namespace Kelvarns.Engine.Tests.Audio;

public sealed partial class SoundTests : StageTest
{
    [Fact]
    public void EverySoundThatTheCodeNamesExists()
    {
        var named = Directory.EnumerateFiles(Path.Combine(Repository, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => SoundUse().Matches(File.ReadAllText(file)))
            .SelectMany(use => use.Groups["name"].Captures.Select(name => name.Value))
            .ToHashSet();

        // A pattern that matched nothing would let the next check pass, so one known name must be
        // found.
        Assert.Contains("click", named);
        Assert.Empty(named.Except(Sounds.All.Keys));
    }

    [Fact]
    public void EverySoundIsAudibleButQuietAndNeitherClipsNorClicks() => Assert.All(Sounds.All, entry =>
    {
        var samples = Synthesiser.Render(entry.Value);

        Assert.True(Array.TrueForAll(samples, float.IsFinite));
        Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.35f);
        // A loop's last sample is followed by its first, and a jump between them would be heard as
        // a click.
        Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, 0.01f);
        Assert.True(entry.Value.LoopSeconds is not null || samples.Length < 2.5f * Synthesiser.SampleRate);
    });

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 262)]
    [InlineData("F#5", 740)]
    [InlineData("- 180", 180)]
    public void ANoteSoundsAtItsPitch(string notes, int hertz)
    {
        var samples = Synthesiser.Render(new SoundRecipe([new Voice(Timbre.Sine, notes, Length: 1)], Peak: 1));

        // A sine rises through zero once per period, so one second holds as many crossings as
        // hertz, give or take one at the ends.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair is ( <= 0, > 0)), hertz - 1, hertz + 1);
    }

    [Fact]
    public void ASoundPlaysUnderTheMasterVolumeAndOnceForACrowd()
    {
        Sounds.MasterVolume = 0.5f;
        Sounds.Play("hit", 0.5f);
        Sounds.Play("hit");
        Sounds.Play("block");
        Step(5);
        Sounds.Play("hit");
        Sounds.MasterVolume = 0;
        Sounds.Play("miss");
        Sounds.Play("kazoo");

        // The first hit is 0.5 × 0.5 = 0.25; the second, in the same step, is dropped, and the one
        // five steps later is heard. Volume 0 plays nothing.
        Assert.Equal([(Sounds.All["hit"], 0.25f), (Sounds.All["block"], 0.5f), (Sounds.All["hit"], 0.5f)], Speaker.Played);
        Assert.Contains("kazoo", Assert.Single(TakeFaults()));
    }

    [Fact]
    public void MusicFollowsTheVolumesAndEndsWithItsScene()
    {
        Stage.Scene.Attach(new Music("memory-music") { Volume = 0.5f });
        Sounds.MasterVolume = 0.5f;
        Step();
        Assert.Equal(0.25f, Speaker.LoopVolume);

        Stage.LoadScene("Next", () => new SceneObject());
        Step();
        Assert.Null(Speaker.LoopVolume);
    }

    /// <summary>
    /// The name group repeats, so a choice such as ? "a" : "b" yields both; a comma or semicolon
    /// ends the search.
    /// </summary>
    [GeneratedRegex("""(?:Sounds\.Play\(|new (?:Music|Noise)\(|\bSound(?: \{ get; set; \})? = )"""
        + """(?:[^";,\n]*?(?<![=!]= |\bis |\bor )"(?<name>[a-z-]+)")+""")]
    private static partial Regex SoundUse();
}
