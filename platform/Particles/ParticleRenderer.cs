/*
 * Works out each particle's place, turn, size and colour afresh from the system's Age and Seed, so
 * nothing is kept per particle between draws. Draw opens one quad group and hands the emitters in
 * order to DrawLayer, which skips particles not yet born or already gone and asks Orient for the
 * directions of the rest. A particle's dice are one sequence, so adding or moving a roll changes
 * what the later ones give.
 */
using TurfToss.Platform.Graphics;

namespace TurfToss.Platform.Particles;

/// <summary>Draws the particle system on its object, tinted by its material's colour.</summary>
public sealed class ParticleRenderer : Renderer
{
    /// <summary>
    /// DrawLayer divides by the drag, so this floor keeps an emitter without drag from dividing by
    /// zero.
    /// </summary>
    private const float LeastDrag = 0.01f;

    // A tumbling particle darkens as it turns edge on, which is all the lighting it needs.
    private const float EdgeOnBrightness = 0.72f;

    private ParticleSystem? system;

    public override Bounds Bounds => new(Transform.Position, Vector3.Zero);

    public override void Draw(DrawList list)
    {
        system ??= Get<ParticleSystem>();
        if (system is not { IsPlaying: true, Effect: { } effect } || list.Camera is not { } camera
            || !camera.VisibleLayers.Contains(SceneObject.Layer))
            return;

        list.WorldQuads.BeginGroup(effect.Batched ? camera.Transform.Position : Transform.Position);
        for (int layer = 0; layer < effect.Emitters.Length; layer++)
            DrawLayer(list.WorldQuads, camera.Transform.LocalToWorld, effect.Emitters[layer], layer);
    }

    /// <summary>The world directions of the particle's right and top.</summary>
    private static (Vector3 Right, Vector3 Up) Orient(
        ParticleEmitter emitter, in Matrix4x4 view, Vector3 velocity, float age, ref ParticleDice dice)
    {
        float spin = float.DegreesToRadians(dice.Within(emitter.Spin));
        // Without spin the two rolls are skipped and the particle stays upright; otherwise the
        // last roll picks the way round.
        float angle = spin == 0f ? 0f : (dice.Roll() * MathF.Tau + spin * age) * (dice.Roll() < 0.5f ? -1f : 1f);
        var (right, up) = (view.X.AsVector3(), view.Y.AsVector3());
        switch (emitter.Facing)
        {
            case ParticleFacing.Tumbling:
                var turn = Matrix4x4.CreateFromAxisAngle(dice.InCone(new Vector2(0f, 180f)), angle);
                return (turn.X.AsVector3(), turn.Y.AsVector3());
            case ParticleFacing.Flight:
                // Replaces the spin angle. Flight straight along the camera's right gives -90
                // degrees, which turns the top to the right.
                angle = MathF.Atan2(-Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
                break;
            case ParticleFacing.Flat:
                (right, up) = (Directions.Right, Directions.Forward);
                break;
        }
        var (sin, cos) = MathF.SinCos(angle);
        return (right * cos + up * sin, up * cos - right * sin);
    }

    private void DrawLayer(QuadList quads, in Matrix4x4 view, ParticleEmitter emitter, int layer)
    {
        var aim = Matrix4x4.CreateFromQuaternion(Rotations.LookingAlong(emitter.Direction)) * Transform.LocalToWorld;
        float drag = Math.Max(emitter.Drag, LeastDrag);
        // The speed at which drag cancels gravity: gravity 10 with drag 2 sinks at 5 units per
        // second.
        var sinking = Directions.Down * emitter.Gravity / drag;
        for (int i = 0; i < emitter.Count; i++)
        {
            var dice = new ParticleDice(system!.Seed, layer, i);
            // With a count of 4 and a duration of 2, births come 0, 0.5, 1 and 1.5 seconds after
            // the delay.
            float age = system.Age - emitter.Delay - emitter.Duration * i / emitter.Count;
            float lived = age / dice.Within(emitter.Life);
            // Written as a negated range so that NaN, from an age and a life of zero, is skipped
            // too.
            if (lived is not (>= 0f and < 1f))
                continue;

            // Under drag the velocity slides from the launch towards a steady sinking; the position is its integral.
            var launch = Vector3.TransformNormal(dice.InCone(emitter.Spread) * dice.Within(emitter.Speed), aim);
            float kept = MathF.Exp(-drag * age);
            var center = Transform.ToWorldPoint(emitter.Offset + dice.InBox(emitter.Area))
                + sinking * age + (launch - sinking) * ((1f - kept) / drag);

            // The dice go by reference, so that the size roll below continues after Orient's rolls
            // instead of repeating them.
            var (right, up) = Orient(emitter, view, Vector3.Lerp(sinking, launch, kept), age, ref dice);
            var color = Material.Color * emitter.Colors[i % emitter.Colors.Length] * emitter.ColorOverLife.Evaluate(lived);
            if (emitter.Facing == ParticleFacing.Tumbling)
            {
                // Needs right and up at unit length, so it must come before they are scaled to the
                // particle's size.
                float faceOn = Math.Abs(Vector3.Dot(Vector3.Cross(right, up), view.Z.AsVector3()));
                color = new Color(color.Rgb * float.Lerp(EdgeOnBrightness, 1f, faceOn), color.A);
            }

            float half = dice.Within(emitter.Size) * emitter.SizeOverLife.Evaluate(lived) / 2f;
            (right, up) = (right * half * emitter.Aspect, up * half);
            uint packed = color.Pack();
            quads.Add(
                emitter.Sprite?.Texture,
                new QuadVertex(center - right - up, Vector2.Zero, packed),
                new QuadVertex(center - right + up, Vector2.UnitY, packed),
                new QuadVertex(center + right + up, Vector2.One, packed),
                new QuadVertex(center + right - up, Vector2.UnitX, packed));
        }
    }
}
