/*
 * Defines the base poses that the blows, the hurt poses and the clips copy and adjust. Guard
 * matters most: stances throughout the game content are made from it, so moving its hands or feet
 * moves theirs wherever they are not overridden. It must be initialised before Crouch and
 * Kneeling, which read it, so keep it above them. In the angles, the first number is pitch,
 * positive leaning forward, and the second is yaw; a pelvis pitch of -90 or 90 therefore lays the
 * body on its back or its front.
 */
using static Downbeat.Content.Foot;
using static Downbeat.Content.Hand;

namespace Downbeat.Content;

/// <summary>The poses that clips start from and come back to.</summary>
public static class Stances
{
    public static readonly Stance Standing = new()
    {
        Hips = new(0, 93, 0), Pelvis = new(3, 16, 0), Spine = new(3, -7, 0),
        LeftHand = Held(-35, -22, 20, Elbow.Back), RightHand = Held(34, -24, 16, Elbow.Back),
        LeftFoot = Planted(-20, 26, -6), RightFoot = Planted(25, -2, 30),
    };

    /// <summary>Left foot and left fist forward.</summary>
    public static readonly Stance Guard = new()
    {
        Hips = new(0, 89, 0), Pelvis = new(5, 30, 0), Spine = new(9, -8, 0), Head = new(4, 0, 0),
        LeftHand = Held(-26, 17, 36), RightHand = Held(9, 20, 28),
        LeftFoot = Planted(-15, 38, 10), RightFoot = Planted(25, -16, 42, 16),
    };

    /// <summary>
    /// Lowers the hips by 27, from 89 to 62, and keeps the hands, the head and the front foot of
    /// Guard.
    /// </summary>
    public static readonly Stance Crouch = Guard with
    {
        Hips = new(0, 62, -8), Pelvis = new(28, 20, 0), Spine = new(20, -10, 0),
        RightFoot = Guard.RightFoot.Pivoted(35, 38),
    };

    /// <summary>
    /// Feet are Loose instead of Planted, since there is no ground under them here.
    /// </summary>
    public static readonly Stance Airborne = new()
    {
        Hips = new(0, 100, 0), Pelvis = new(8, 8, 0), Spine = new(6, 0, 0), Head = new(16, 0, 0),
        LeftHand = Held(-62, 30, 14), RightHand = Held(62, 26, -4),
        LeftFoot = Loose(-15, -58, 22), RightFoot = Loose(16, -72, -18, 40),
    };

    /// <summary>The head lies behind where the fighter stood.</summary>
    public static readonly Stance OnBack = new()
    {
        Hips = new(0, 13, 0), Pelvis = new(-90, 0, 0), Spine = new(4, 0, 4), Head = new(4, 28, 0), Focus = 0,
        LeftHand = Held(-62, -6, -6, Elbow.Out), RightHand = Held(54, 42, -6, Elbow.Down),
        LeftFoot = Loose(-26, -85, -3), RightFoot = Loose(20, -68, -4, 45),
    };

    /// <summary>The head lies ahead of where the fighter stood.</summary>
    public static readonly Stance OnFront = new()
    {
        Hips = new(0, 14, 0), Pelvis = new(90, 0, 0), Spine = new(-5, 0, -4), Head = new(-6, 65, 0), Focus = 0,
        LeftHand = Held(-38, -30, 8, Elbow.Out), RightHand = Held(40, 50, 9, Elbow.Out),
        LeftFoot = Loose(-17, -88, 2, 65), RightFoot = Loose(28, -85, 1, 65),
    };

    /// <summary>
    /// Borrows only the front foot from Guard; the rest is set afresh, so other changes to Guard do
    /// not reach it.
    /// </summary>
    public static readonly Stance Kneeling = new()
    {
        Hips = new(2, 52, -6), Pelvis = new(28, 16, 0), Spine = new(24, -6, 0), Head = new(8, 0, 0),
        LeftHand = Reach(-20, 60, 30, Elbow.Out), RightHand = Held(30, -26, 24, Elbow.Back),
        LeftFoot = Guard.LeftFoot, RightFoot = Planted(20, -36, 15, 62),
    };
}
