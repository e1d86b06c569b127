namespace Orlwyn.Game.Core.Util;

public static partial class Utility
{
    /// <summary>A ramp between 0 and 1 in game time. Reading it advances it, and it rests where it ends.</summary>
    public sealed class Fader(float startValue, Fader.Directions direction, float duration)
    {
        private float faderTimer;
        private float fader;
        private int repetition;

        public Fader(float duration = 1) : this(0, Directions.up, duration) { }

        public Fader(Directions direction, float duration, float percentCompleted)
            : this(Scalar.Clamp01(percentCompleted), direction, duration) { }

        public enum Directions { up = 1, down = -1 }

        public bool IsFading { get; private set; }
        public Directions Direction { get; set; } = direction;

        /// <summary>Seconds of one run.</summary>
        public float Duration { get; set; } = duration;

        /// <summary>Stops the ramp at its beginning. A duration of -1 keeps the present one.</summary>
        public void Reset(float newDuration)
        {
            (IsFading, startValue, fader) = (false, 0, 0);
            if (newDuration != -1)
                Duration = newDuration;
        }

        /// <summary>Starts a run at the start value that the ramp was made with.</summary>
        public void StartFade() => (IsFading, faderTimer) = (true, Time.Now - Scalar.Clamp01(startValue) * Duration);

        public void StartFadeUp(int rep) => Start(Directions.up, rep);

        public void StartFadeDown(int rep) => Start(Directions.down, rep);

        public void StopFade() => IsFading = false;

        /// <summary>How far the present run has come, whatever its direction.</summary>
        public float UpdateVal()
        {
            if (!IsFading)
                return fader;
            fader = Duration > 0 ? (Time.Now - faderTimer) / Duration : 1;
            if (fader < 1)
                return fader;
            IsFading = --repetition > 0;
            faderTimer = Time.Now;
            return fader = IsFading ? 0 : 1;
        }

        public float GetValue() => Direction == Directions.up ? UpdateVal() : 1 - UpdateVal();

        /// <summary>With a slow start and a slow end.</summary>
        public float GetCosValue() => (1 - MathF.Cos(MathF.PI * GetValue())) / 2;

        public float GetFastSlowValue() => 1 - MathF.Pow(GetValue() - 1, 2);

        public float GetSlowFastValue() => MathF.Pow(GetValue(), 2);

        /// <summary>Up to 1 in the middle of the run, and back to 0.</summary>
        public float GetSinValue() => Scalar.Clamp01(MathF.Sin(MathF.PI * GetValue()));

        private void Start(Directions newDirection, int runs)
        {
            (Direction, startValue, repetition) = (newDirection, 0, runs);
            StartFade();
        }
    }
}
