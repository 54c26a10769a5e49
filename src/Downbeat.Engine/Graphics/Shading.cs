namespace Downbeat.Engine;

/// <summary>How a material meets the light and what lies behind it.</summary>
public enum Shading
{
    /// <summary>Scenery: ambient, sun and lamps, with a sheen when it has gloss.</summary>
    Lit,

    /// <summary>Characters: banded light and a rim, bright wherever they stand.</summary>
    Fighter,

    /// <summary>Its own colour and the fog; the cheapest solid surface.</summary>
    Unlit,

    /// <summary>Unlit, and laid over the picture by its opacity.</summary>
    Transparent,

    /// <summary>Light added to the picture.</summary>
    Additive,
}
