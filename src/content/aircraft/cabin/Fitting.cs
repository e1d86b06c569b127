namespace Orlwyn.Content.Aircraft.Cabin;

/// <summary>Ways of hanging things on scene objects that every part of the cabin uses.</summary>
internal static class Fitting
{
    extension(SceneObject holder)
    {
        /// <summary>Gives the object a box collider, in its own frame.</summary>
        public BoxCollider Fill(Bounds box, bool isTrigger = false) =>
            holder.Add(new BoxCollider { Center = box.Center, Size = box.Size, IsTrigger = isTrigger });

        /// <summary>Makes the object a trigger volume on a layer.</summary>
        public SceneObject AsVolume(Bounds box, Layer layer)
        {
            holder.Layer = layer;
            holder.Fill(box, isTrigger: true);
            return holder;
        }

        /// <summary>Shows each renderer up to a distance, the finest first, and nothing beyond the last.</summary>
        public void ShowByDistance(params IEnumerable<(MeshRenderer Renderer, float Reach)> forms)
        {
            var levels = forms.Select(form => new DetailLevel { Renderers = [form.Renderer], Reach = form.Reach });
            holder.Add(new DetailGroup { Levels = [.. levels] });
        }

        /// <summary>
        /// Adds a child that stands at a given pose although its local pose is one that the rules dictate:
        /// a mount between the two makes up the difference.
        /// </summary>
        public SceneObject Mount(string name, LocalPose wanted, LocalPose dictated)
        {
            var (mount, pose) = (holder.AddChild("Mount"), wanted.Carry(dictated.Localize(LocalPose.Identity)));
            mount.SetLocalPose(pose.Position, pose.Rotation);
            var child = mount.AddChild(name);
            child.SetLocalPose(dictated.Position, dictated.Rotation);
            return child;
        }
    }
}
