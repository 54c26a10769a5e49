/// <summary>
/// Names the interface sounds that AudioManager takes; None is the default.
/// </summary>
public enum UISoundType { None, Play, Select, Back, Yes, No, Exit }
