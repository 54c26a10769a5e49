/*
 * Carries a clip's share of a blend from BlendTree.Collect to StatePlayback.
 */
namespace Downbeat.Engine;

internal readonly record struct WeightedClip(AnimationClip Clip, float Speed, float Weight);
