/// <summary>A timeline made by hand for one piece of music: a fixed tempo, and markers on named layers.</summary>
public sealed class Rhythm : Asset
{
    public AudioClip? clip;
    public float BPM = 100f;

    /// <summary>The playback time of beat 0.</summary>
    public float BPMdelay;

    public bool BPMenabled;
    public List<MarkupLayer>? layers;

    // The view and the settings of a timeline editor; playback reads none of them.
    public float needlePosition;
    public float timelineScroll;
    public float timelineZoom = 1f;
    public bool snapToBPM;

    public void InitializeLayers() => layers ??= [new MarkupLayer { layerName = "Default" }];

    public sealed class MarkupLayer
    {
        public string layerName = "";
        public List<Markup> markups = [];
        public bool visible = true;
        public Color color;
    }

    public sealed class Markup
    {
        /// <summary>The playback time at which the marker starts.</summary>
        public float timer;

        /// <summary>In seconds; 0 or less for a point marker.</summary>
        public float length;

        public List<RhythmEventData.Primitive> additionalParameters = [];
    }
}
