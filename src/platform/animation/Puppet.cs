/*
 * Puts a controller's playback onto the scene objects that its joints name, in two steps. MarkDue
 * only flags the pose and marks the topmost parts as moved; WriteDuePose later samples the
 * playheads, blends them and sets the local poses, at most once between two flags. Value tracks do
 * not wait for that: WriteValues sets them at once.
 */
namespace Orlwyn.Platform.Animation;

/// <summary>
/// The objects that one controller moves. Their poses are written only when somebody, the renderer or a rule,
/// touches one of them: a crowd that nobody looks at costs nothing, and whoever does look sees the same.
/// </summary>
internal sealed class Puppet : IPoseSource
{
    private readonly SceneObject root;
    private readonly Playback playback;
    private readonly Joint[] joints;
    /// <summary>
    /// Shares its index with joints, rest and the sampled poses. Null where no object was found;
    /// such a joint is skipped when writing.
    /// </summary>
    private readonly SceneObject?[] parts;
    private readonly SceneObject[] topmostParts;
    private readonly LocalPose[] rest;
    private bool isDue;

    public Puppet(SceneObject root, Joint[] joints, Playback playback)
    {
        (this.root, this.joints, this.playback) = (root, joints, playback);
        parts = [.. joints.Select(joint => FindPart(joint.Path, joint.IsOptional))];
        rest =
            [.. parts.Select(part => part is null ? LocalPose.Identity : new(part.LocalPosition, part.LocalRotation))];
        foreach (var part in parts)
            part?.PoseSource = this;
        // Must follow the loop above, as a parent counts as driven only once its PoseSource is
        // set. Only the direct parent is looked at.
        topmostParts = [.. parts.OfType<SceneObject>().Where(part => part.Parent?.PoseSource != this)];
    }

    /// <summary>The playback has moved on.</summary>
    public void MarkDue()
    {
        isDue = true;
        foreach (var part in topmostParts)
            part.MarkMoved();
    }

    public void WriteDuePose()
    {
        if (!isDue)
            return;
        // Cleared before the work, so that a call which comes back in while parts are read and set
        // returns at once.
        isDue = false;
        Span<LocalPose> poses = stackalloc LocalPose[joints.Length];
        SamplePlayheads(poses);
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i] is not { } part)
                continue;
            // With a local scale of 0.5, a sampled height of 1 becomes 0.5.
            var position = joints[i].MovesToScale ? poses[i].Position * part.LocalScale : poses[i].Position;
            part.SetLocalPose(
                joints[i].Moves ? position : part.LocalPosition,
                joints[i].Turns ? poses[i].Rotation : part.LocalRotation);
        }
    }

    public void WriteValues()
    {
        ref readonly var newest = ref playback.Playheads[^1];
        var tracks = newest.Clip.Values;
        for (var i = 0; i < tracks.Count; i++)
        {
            if (FindPart(tracks[i].Path, isOptional: false) is { } part)
                tracks[i].SetAt(part, newest.Clip.SecondsAt(newest.Time));
        }
    }

    private void SamplePlayheads(Span<LocalPose> poses)
    {
        Span<LocalPose> newer = stackalloc LocalPose[joints.Length];
        Sample(playback.Playheads[0], poses);
        // The oldest counts in full, whatever its weight. With two newer ones at weight 0.5 each,
        // the shares come to 0.25, 0.25 and 0.5.
        foreach (ref readonly var playhead in playback.Playheads[1..])
        {
            Sample(playhead, newer);
            MixIn(poses, newer, playhead.Weight);
        }
    }

    private void Sample(in Playhead playhead, Span<LocalPose> poses)
    {
        SampleClip(playhead, playhead.ClipIndex, poses);
        // Without a mix, ClipIndex may be the last clip, and the next index would be out of range.
        if (playhead.Mix == 0)
            return;
        Span<LocalPose> mixed = stackalloc LocalPose[joints.Length];
        SampleClip(playhead, playhead.ClipIndex + 1, mixed);
        MixIn(poses, mixed, playhead.Mix);
    }

    // What the clip does not pose is at rest.
    private void SampleClip(in Playhead playhead, int index, Span<LocalPose> poses)
    {
        var (clip, slots) = (playhead.State.Clips[index].Clip, playhead.State.JointSlots[index]);
        Span<LocalPose> own = stackalloc LocalPose[slots.Length];
        // A clip may set only a joint's position or only its rotation; the half it leaves alone
        // must already be the rest pose.
        for (var i = 0; i < slots.Length; i++)
            own[i] = rest[slots[i]];
        clip.Sample(clip.SecondsAt(playhead.Time), own);
        rest.CopyTo(poses);
        for (var i = 0; i < slots.Length; i++)
            poses[slots[i]] = own[i];
    }

    private static void MixIn(Span<LocalPose> poses, Span<LocalPose> others, float share)
    {
        for (var i = 0; i < poses.Length; i++)
            poses[i] = poses[i].Blend(others[i], share);
    }

    private SceneObject? FindPart(string path, bool isOptional)
    {
        var part = path == "" ? root : root.Find(path);
        if (part is null && !isOptional)
            Problems.Report($"\"{root}\" has no \"{path}\" to animate.");
        return part;
    }
}
