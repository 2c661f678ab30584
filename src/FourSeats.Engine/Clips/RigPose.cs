/*
 * Works out where the parts of a rig are at one point of a clip, in a span that the caller owns.
 * Compute goes over it in three passes: it resets the poses to the set-up values, lets the tracks
 * change them through Apply, then has Place turn them into matrices and fold in the parents. The
 * order matters, because Place bakes position, scale and rotation into the matrix, so a later
 * change to them would not show.
 */
namespace FourSeats.Engine;

/// <summary>Where one part of a rig is at one moment, relative to the rig.</summary>
struct PartPose
{
    public Vector2 Position;
    public Vector2 Scale;
    public float Rotation;
    public float Alpha;
    public float Fill;
    public bool Shown;

    /// <summary>The track that replaces the part's picture, or -1.</summary>
    public int PictureTrack;
    public Matrix3x2 Matrix;
    public bool IsPlaced;
}

/// <summary>Applies a clip to the set-up pose of a rig.</summary>
static class RigPose
{
    /// <summary>
    /// The span may not be longer than the rig's parts, and must reach the parts that tracks and
    /// parents refer to by index.
    /// </summary>
    public static void Compute(RigDef rig, ClipDef? clip, float progress, Span<PartPose> poses)
    {
        for (var i = 0; i < poses.Length; i++)
        {
            var part = rig.Parts[i];
            poses[i] = new()
            {
                Position = part.At,
                Scale = part.Scale,
                Rotation = part.Rotation,
                Alpha = part.Alpha,
                Fill = 1,
                Shown = !part.Hidden,
                PictureTrack = -1,
            };
        }
        // Without a clip the comparison with null is false, so the set-up pose stays.
        for (var i = 0; i < clip?.Tracks.Length; i++)
        {
            var track = clip.Tracks[i];
            // A picture track has names instead of numbers, so ValueAt cannot read it; its index
            // is kept instead.
            if (track.Channel == Channel.Picture)
                poses[track.Part].PictureTrack = i;
            else
                Apply(ref poses[track.Part], track.Channel, track.ValueAt(progress, clip.Linear));
        }
        for (var i = 0; i < poses.Length; i++)
            Place(rig, poses, i);
    }

    /// <summary>
    /// Offsets and turns add up and factors multiply, so tracks on one part combine; for Fill and
    /// Show the last track wins.
    /// </summary>
    static void Apply(ref PartPose pose, Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X:
                pose.Position.X += value;
                break;
            case Channel.Y:
                pose.Position.Y += value;
                break;
            case Channel.Rotate:
                pose.Rotation += value;
                break;
            case Channel.Scale:
                pose.Scale *= value;
                break;
            case Channel.ScaleX:
                pose.Scale.X *= value;
                break;
            case Channel.ScaleY:
                pose.Scale.Y *= value;
                break;
            case Channel.Alpha:
                pose.Alpha *= value;
                break;
            case Channel.Fill:
                pose.Fill = value;
                break;
            case Channel.Show:
                pose.Shown = value != 0;
                break;
        }
    }

    /// <summary>Parts are listed in drawing order, so a parent may come after its child.</summary>
    static void Place(RigDef rig, Span<PartPose> poses, int index)
    {
        ref var pose = ref poses[index];
        if (pose.IsPlaced)
            return;
        // Set before the recursion, so that a part reached again, as parent or by the loop, does
        // not take in its own parent twice.
        pose.IsPlaced = true;
        pose.Matrix =
            Matrix3x2.CreateScale(pose.Scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Rotation));
        pose.Matrix.Translation = pose.Position;
        if (rig.Parts[index].Parent is not { } parent)
            return;
        Place(rig, poses, parent);
        // The part's own matrix comes first: at x = 10 under a parent at 5 with scale 2, it lands
        // at 25.
        pose.Matrix *= poses[parent].Matrix;
        pose.Alpha *= poses[parent].Alpha;
        pose.Shown &= poses[parent].Shown;
    }
}
