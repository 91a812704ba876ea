namespace Sidings.Content;

/// <summary>The parts of a car or locomotive that the game shows, writes on or plays.</summary>
public sealed record CarRig(
    SceneObject Normal,
    SceneObject InTunnel,
    WorldText? Label,
    ParticleEmitter SmokeTrail,
    ParticleEmitter? SmokeRising,
    ParticleEmitter SmokeCrash,
    ParticleEmitter? Arrow);

public static class TrainArt
{
    /// <summary>The puff of dust when a rail is laid or erased.</summary>
    public static readonly ParticleStyle Smoke = new(TrainMeshes.Smoke, Material.Ground)
    {
        Burst = 8,
        Lifetime = 0.42f,
        Size = 0.11f,
        Velocity = new(0, 0.7f, 0),
        Spread = 2.3f,
    };

    private static readonly ParticleStyle Dust = Smoke with { Burst = 0, Rate = 9, Size = 0.07f, Velocity = new(0, 0.4f, 0), Spread = 0.5f };
    private static readonly ParticleStyle Steam = Dust with { Rate = 7, Lifetime = 1, Size = 0.14f, Velocity = new(0, 1.4f, 0), Spread = 0.2f };
    private static readonly ParticleStyle Soot = Smoke with { Material = new(Color.Hex(0x8A8794)), Burst = 10, Lifetime = 0.9f, Size = 0.18f, Velocity = new(0, 1.5f, 0), Spread = 1.1f };
    private static readonly ParticleStyle Heading = new(TrainMeshes.Arrow, Material.Ground) { Rate = 0.8f, Lifetime = 1, Size = 0.8f, Velocity = new(0, -0.03f, 0.6f) };

    public static CarRig Car(Transform model, Func<int> number)
    {
        MeshRenderer normal = Body("Normal"), inTunnel = Body("InTunnel");
        var label = normal.Transform.Mount("Number", new(0, 0.47f, 0)).SceneObject.Add(new WorldText { Height = 0.29f });
        var arrow = Emitter(model, "Arrow", Heading, new(0, 0.29f, 0.58f));
        arrow.SceneObject.Add(new FloatingMark(TrainMeshes.Arrow));
        arrow.Play();
        model.Follow(number, value =>
        {
            normal.Material = inTunnel.Material = new(ToyPaints.OfCar(value));
            label.Outline = ToyPaints.OfCar(value).Darker(0.6f);
        });
        return Rig(model, normal, inTunnel, new(0.92f, 0.88f, 0.93f)) with { Label = label, Arrow = arrow };

        MeshRenderer Body(string name)
        {
            var body = model.Show(name, TrainMeshes.CarBody);
            body.Transform.Show("Trim", TrainMeshes.CarTrim);
            return body;
        }
    }

    public static CarRig Locomotive(Transform model) =>
        Rig(model, model.Show("Normal", TrainMeshes.Locomotive), model.Show("InTunnel", TrainMeshes.Locomotive), new(0.92f, 0.66f, 0.9f)) with
        {
            SmokeRising = Emitter(model, "Steam", Steam, new(0, 0.72f, 0.22f)),
        };

    /// <param name="ducked">The scale at which the model fits inside a tunnel.</param>
    private static CarRig Rig(Transform model, MeshRenderer normal, MeshRenderer inTunnel, Vector3 ducked)
    {
        inTunnel.Transform.LocalScale = ducked;
        inTunnel.SceneObject.SetActive(false);
        return new(normal.SceneObject, inTunnel.SceneObject, null,
            Emitter(model, "Dust", Dust, new(0, 0.1f, -0.35f)), null, Emitter(model, "Soot", Soot, new(0, 0.3f, 0.38f)), null);
    }

    private static ParticleEmitter Emitter(Transform model, string name, ParticleStyle style, Vector3 position) =>
        model.Mount(name, position).SceneObject.Add(new ParticleEmitter(style));
}
