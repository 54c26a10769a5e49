using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>Repeats that bounce from side to side, each thinner than the last. Gives the repeats alone.</summary>
internal sealed class Echo(int delay)
{
    private const float Feedback = 0.52f;

    private readonly DelayLine _left = new(delay);
    private readonly DelayLine _right = new(delay);
    private readonly Filter _tone = Filter.BandPass(1300f, 0.35f);

    public Vector2 Next(Vector2 sample)
    {
        var heard = new Vector2(_left.Read(delay), _right.Read(delay));
        var fed = _tone.Next(new Vector2((sample.X + sample.Y) / 2f + Feedback * heard.Y, Feedback * heard.X));
        _left.Write(fed.X);
        _right.Write(fed.Y);
        return heard;
    }
}
