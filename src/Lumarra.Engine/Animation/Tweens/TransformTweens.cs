namespace Lumarra.Engine;

/// <summary>Tweens of a transform's pose. Starting one allocates nothing.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween MoveTo(Vector3 position, float seconds) => Tween.To(transform, Properties.Position, position, seconds);

        public Tween MoveLocalTo(Vector3 position, float seconds) => Tween.To(transform, Properties.LocalPosition, position, seconds);

        public Tween TurnTo(Quaternion rotation, float seconds) => Tween.To(transform, Properties.Rotation, rotation, seconds);

        public Tween TurnLocalTo(Quaternion rotation, float seconds) => Tween.To(transform, Properties.LocalRotation, rotation, seconds);

        /// <summary>Turns to face a world point, as seen from where the transform is now.</summary>
        public Tween LookTo(Vector3 point, float seconds) =>
            transform.TurnTo(Quaternion.Look(point - transform.Position), seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) => Tween.To(transform, Properties.LocalScale, scale, seconds);
    }
}
