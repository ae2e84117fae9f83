using DroidPart = Lumarra.DiffuseColorBlock.DroidPart;

namespace Lumarra.Content;

/// <summary>The models, movements, colours and portraits of the player's robots.</summary>
public static class RobotLooks
{
    private const int PortraitSide = 192;

    // Each scene assembles the bodies it shows, and lets go of their parts when it is left.
    private static readonly SceneLocal<Dictionary<string, RobotDesign>> Designs = new(() => []);

    /// <summary>Hangs a body's model on the chassis, which stands on the ground and leans with it, and returns its movements.</summary>
    public static RobotClips Build(Entity chassis, RobotBody body)
    {
        var design = DesignOf(body);
        design.Assemble(chassis);

        // A robot is assembled as its scene starts or its body changes, which is the time to ready its meshes for drawing.
        foreach (var part in design.Parts)
        {
            part.Mesh.Prepare();
        }

        chassis.Add(new DiffuseColorBlock
        {
            droidType = body.Skill,
            colorIndex = 1,
            materialStacks =
            [
                new() { materialName = RobotPaints.HeadMaterial.Name, droidPart = DroidPart.Head, reflectionCubemap = CubeMap.Sky },
                new() { materialName = RobotPaints.BodyMaterial.Name, droidPart = DroidPart.Body, reflectionCubemap = CubeMap.Sky },
                new()
                {
                    materialName = RobotPaints.WheelMaterial.Name,
                    droidPart = DroidPart.Wheels,
                    reflectionColor = new Color(0.8f, 0.8f, 0.8f, 0.2f),
                    reflectionCubemap = CubeMap.Sky,
                },
            ],
        });
        return design.Clips;
    }

    /// <summary>For each body its own colours, and then two liveries for other robots that wear it.</summary>
    public static DroidColorVariations Schemes() => new()
    {
        colorVariations =
        [
            .. RobotBody.All.SelectMany((body, i) => new[]
            {
                Scheme(body, Palette.White, body.Paint),
                Scheme(body, Palette.Cream, Palette.Festive[(i + 3) % Palette.Festive.Count]),
                Scheme(body, Palette.Silver, Palette.Festive[(i + 6) % Palette.Festive.Count].Darker(0.2f)),
            }),
        ],
    };

    /// <summary>Painted when first shown, since most bodies are seen only once they are unlocked.</summary>
    public static Sprite Portrait(RobotBody body) =>
        ModelPicture.WhenShown(PortraitSide, Quaternion.Euler(12, 205, 0), Vector3.Up * 0.98f, 2.25f, picture =>
        {
            foreach (var part in DesignOf(body).Parts.Where(part => part.Material.Blending == Blending.Opaque))
            {
                picture.Add(part.Mesh, part.Pivot, part.Material.Texture is null ? Palette.White : Palette.Slate, body.Paint);
            }
        });

    private static DroidColorVariations.ColorVariation Scheme(RobotBody body, Color shell, Color trim) =>
        new() { droidType = body.Skill, hp_Color = shell, hs_Color = trim, bp_Color = shell, bs_Color = trim };

    private static RobotDesign DesignOf(RobotBody body)
    {
        if (!Designs.Value.TryGetValue(body.Skill, out var design))
        {
            Designs.Value[body.Skill] = design = new RobotDesign();
            body.Design(design);
        }

        return design;
    }
}
