/*
 * Turns the playback time into beat and marker events. OnFrame calls CountBeats and PassMarkers
 * while the clip plays; both fill the one shared _event through Describe and hand it to the
 * listeners in turn. The processed lists keep Hit, Begin and End from being sent twice, and
 * OnFrame empties them when playback jumps back.
 */
using static Rhythm;
using static RhythmEventData;

public sealed partial class Tempano
{
    private void CountBeats(Rhythm timeline)
    {
        // At 120 BPM with a delay of 1 s, a beat lasts 0.5 s: time 1 gives 0, 1.2 gives 1 and 1.6
        // gives 2. A frame that spans several beats sends one event.
        float beat = MathF.Ceiling(MathF.Max(Time - timeline.BPMdelay, 0f) / (60f / timeline.BPM));
        if (beat == oldBeat)
            return;

        Describe(RhythmDataType.BPM, 1f, null, null);
        foreach (RhythmListener listener in listeners)
            listener.BPMEvent(_event);
        data_Ref = RhythmDataType.BPM;
        oldBeatTime = Time;
        oldBeat = beat;
    }

    private void PassMarkers(Rhythm timeline)
    {
        foreach (MarkupLayer layer in timeline.layers!)
        {
            // By index, because a listener's timing query sorts the list.
            for (int i = 0; i < layer.markups.Count; i++)
            {
                if (layer.markups[i].timer <= Time)
                    Pass(layer, layer.markups[i]);
            }
        }
    }

    /// <summary>
    /// A long marker first seen after its end still gets Begin and then End, both in one frame.
    /// </summary>
    private void Pass(MarkupLayer layer, Markup marker)
    {
        bool isPoint = marker.length <= 0f;
        if (!processed.Contains(marker))
        {
            Send(isPoint ? RhythmDataType.Hit : RhythmDataType.Begin, isPoint ? 1f : 0f, layer, marker);
            processed.Add(marker);
        }

        if (isPoint)
            return;

        // The length is above 0 here, so the division holds: a marker at 2 s lasting 4 s has the
        // factor 0.25 at 3 s.
        if (Time < marker.timer + marker.length)
        {
            Send(RhythmDataType.Stay, (Time - marker.timer) / marker.length, layer, marker);
        }
        else if (!processedLong.Contains(marker))
        {
            Send(RhythmDataType.End, 1f, layer, marker);
            processedLong.Add(marker);
        }
    }

    private void Send(RhythmDataType type, float factor, MarkupLayer layer, Markup marker)
    {
        _parameters.Clear();
        foreach (Primitive parameter in marker.additionalParameters)
            _parameters.Add(parameter.GetValue());

        Describe(type, factor, layer, marker);
        foreach (RhythmListener listener in listeners)
            listener.RhythmEvent(_event);
        data_Ref = type;
    }

    private void Describe(RhythmDataType type, float factor, MarkupLayer? layer, Markup? marker)
    {
        (_event.parent, _event.layer, _event.markup) = (rhythm!, layer, marker);
        (_event.type, _event.factor) = (type, factor);
        _event.objects = marker is null ? null : _parameters;
    }
}
