/*
 * Checks the samples of the combat and interface sounds for level, attack, length and a quiet
 * ending.
 */
using Downbeat.Content;

namespace Downbeat.Testing;

public class SoundEffectTests
{
    [Fact]
    public void HitSoundsAreNamedByTheirNumberAndStrikeAtOnce()
    {
        Assert.All(Enumerable.Range(1, Sounds.Hits.Count), number =>
        {
            var hit = Sounds.Hit(number);
            Assert.Equal(number, int.Parse(hit.Name));
            // The peak must come within the first 2 ms, or a hit would be heard late.
            Assert.InRange(hit.ReadSamples().Take(Wave.Samples(0.002f)).Max(MathF.Abs), 0.16f, 1f);
            Assert.True(hit.Length < 1.5f, "A combat sound's source is removed after 1.5 s.");
        });
    }

    [Fact]
    public void EveryEffectIsAudibleUnclippedAndEndsWithoutAClick()
    {
        // Reflection picks up the public fields, whether they hold one clip or several, so a newly
        // added field is checked too; `Hits` is joined on separately.
        var effects = typeof(Sounds).GetFields()
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as IEnumerable<AudioClip> ?? [(AudioClip)value!])
            .Concat(Sounds.Hits);
        Assert.All(effects, effect =>
        {
            var samples = effect.ReadSamples();
            Assert.All(samples, sample => Assert.True(MathF.Abs(sample) < 1f));
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 1f);
            // The last 20 samples must be near zero, since a sudden stop from a higher value is
            // heard as a click.
            Assert.InRange(samples.TakeLast(20).Max(MathF.Abs), 0f, 0.002f);
        });
    }
}
