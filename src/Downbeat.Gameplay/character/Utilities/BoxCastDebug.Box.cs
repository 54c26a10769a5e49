/*
 * Stores four corners relative to the centre and derives the rest on demand. A box is symmetric
 * about its centre, so negating a front corner gives the back corner diagonally opposite, and
 * turning four corners turns all eight. The corners without the local prefix add the origin when
 * read, so moving the origin moves the whole box.
 */
namespace Zelk_ThirdPerson;

public static partial class BoxCastDebug
{
    /// <summary>A box as its centre and front corners; the back ones are their mirror images.</summary>
    public struct Box(Vector3 origin, Vector3 halfExtents)
    {
        /// <summary>
        /// Front is the negative Z side: half extents of (1, 2, 3) put this corner at (-1, 2, -3).
        /// </summary>
        public Vector3 localFrontTopLeft = halfExtents * new Vector3(-1f, 1f, -1f);
        public Vector3 localFrontTopRight = halfExtents * new Vector3(1f, 1f, -1f);
        public Vector3 localFrontBottomLeft = halfExtents * new Vector3(-1f, -1f, -1f);
        public Vector3 localFrontBottomRight = halfExtents * new Vector3(1f, -1f, -1f);
        public Vector3 origin = origin;

        public Box(Vector3 origin, Vector3 halfExtents, Quaternion orientation) : this(origin, halfExtents) =>
            Rotate(orientation);

        /// <summary>
        /// With the same extents, the front bottom right is (1, -2, -3), and its negation (-1, 2,
        /// 3) is the back top left.
        /// </summary>
        public readonly Vector3 localBackTopLeft => -localFrontBottomRight;
        public readonly Vector3 localBackTopRight => -localFrontBottomLeft;
        public readonly Vector3 localBackBottomLeft => -localFrontTopRight;
        public readonly Vector3 localBackBottomRight => -localFrontTopLeft;

        public readonly Vector3 frontTopLeft => origin + localFrontTopLeft;
        public readonly Vector3 frontTopRight => origin + localFrontTopRight;
        public readonly Vector3 frontBottomLeft => origin + localFrontBottomLeft;
        public readonly Vector3 frontBottomRight => origin + localFrontBottomRight;
        public readonly Vector3 backTopLeft => origin + localBackTopLeft;
        public readonly Vector3 backTopRight => origin + localBackTopRight;
        public readonly Vector3 backBottomLeft => origin + localBackBottomLeft;
        public readonly Vector3 backBottomRight => origin + localBackBottomRight;

        /// <summary>
        /// Turns the corners from where they are now, so repeated calls add up. The origin stays
        /// put, and a call on a copy of this struct leaves the source unturned.
        /// </summary>
        public void Rotate(Quaternion orientation)
        {
            localFrontTopLeft = orientation.Turn(localFrontTopLeft);
            localFrontTopRight = orientation.Turn(localFrontTopRight);
            localFrontBottomLeft = orientation.Turn(localFrontBottomLeft);
            localFrontBottomRight = orientation.Turn(localFrontBottomRight);
        }
    }
}
