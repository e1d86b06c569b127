namespace Orlwyn.Content.Effects;

/// <summary>What the effects are put together from.</summary>
internal static class EffectParts
{
    extension(SceneObject effect)
    {
        /// <summary>
        /// Gives the object an emitter that keeps so many particles alive once its rule has started it.
        /// </summary>
        public ParticleEmitter Emit(ParticleLook look, float alive, float lifetime, Vector3 birthBox = default) =>
            effect.Add(new ParticleEmitter
            {
                Look = look,
                Rate = alive / lifetime,
                StartLifetime = lifetime,
                BirthBox = birthBox,
                PlaysWhenShown = false,
            });

        /// <summary>Makes the object a volume that meets only the partners of a layer.</summary>
        public void Sense(Layer layer, Vector3 size, Vector3 center = default)
        {
            effect.Layer = layer;
            effect.Add(new BoxCollider { IsTrigger = true, Size = size, Center = center });
        }
    }
}
