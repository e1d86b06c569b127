namespace Orlwyn.Content.Effects;

/// <summary>
/// Effects for a set piece, which run for as long as their object is shown. A clip shows it at its moment, so they
/// need no rule, and are gone when the clip is back at its start.
/// </summary>
internal static class Cues
{
    extension(PropClip clip)
    {
        /// <summary>Keeps an object hidden until so many seconds into the clip.</summary>
        public PropClip Cue(SceneObject cued, float fromSeconds, float untilSeconds = float.MaxValue)
        {
            cued.Active = false;
            return clip.Drive("", (_, seconds) => cued.Active = seconds > fromSeconds && seconds < untilSeconds);
        }
    }

    extension(SceneObject cued)
    {
        /// <summary>Keeps so many particles alive, from a box about a place.</summary>
        public SceneObject Streams(ParticleLook look, float alive, float lifetime, Vector3 place, Vector3 box)
        {
            cued.AddChild("Stream", place).Emit(look, alive, lifetime, box).PlaysWhenShown = true;
            return cued;
        }

        /// <summary>Throws out so many particles at once, from a box about a place.</summary>
        public SceneObject Bursts(ParticleLook look, int count, float lifetime, Vector3 place, Vector3 box)
        {
            var emitter = cued.AddChild("Burst", place).Emit(look, 0, lifetime, box);
            (emitter.Burst, emitter.Duration, emitter.PlaysWhenShown) = (count, 0.1f, true);
            return cued;
        }

        /// <summary>Plays a sound that is at its full volume within so many metres.</summary>
        public SceneObject Sounds(string clip, float loudWithin, bool loops = false)
        {
            cued.AddChild("Sound").Add(new SoundSource
            {
                Clip = Resources.Load<SoundClip>($"Sounds/{clip}"),
                Loop = loops,
                PlayOnEnable = true,
                SpatialBlend = 1,
                MinDistance = loudWithin,
            });
            return cued;
        }
    }
}
