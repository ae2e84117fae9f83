/*
 * Builds and switches the ring of quads that carry the pictures. CreateQuads replaces the whole
 * ring from CullDistance and BillboardsCount, so it must run again when either changes, as
 * ImposterRange does, followed by Teleport to restart the baking. Linking swaps the texture on the
 * quads' materials, while showing and hiding enables the quads.
 */
using Lumarra;

namespace ZV.SceneImposter;

public sealed partial class SceneImposter
{
    public bool quadIsLinked { get; private set; } = true;

    public bool quadsAreVisible { get; private set; } = true;

    /// <summary>Builds the ring anew. The quads' lower edges form a regular polygon at the camera's height.</summary>
    public void CreateQuads()
    {
        quads.ForEach(quad => quad.Entity.DestroyNow());
        quads.Clear();

        var (sin, cos) = MathF.SinCos(MathF.PI / BillboardsCount);
        // The side of a polygon whose corners lie at CullDistance: 350 with 64 quads gives about
        // 34.3.
        float side = 2 * CullDistance * sin;
        var mesh = Utils.BuildQuad(side, side);
        for (int i = 0; i < BillboardsCount; i++)
        {
            var quad = BillboardPrefab.Spawn(Entity).Require<Quad>();
            (quad.Entity.Name, quad.Entity.Active) = ($"{BillboardPrefab.Name}_{i}", true);
            quad.Setup(this, mesh, side, new RenderTarget(BillboardTextureSize, BillboardTextureSize)
            {
                Name = $"SceneImposter {i}",
                SmoothEdges = false,
            });

            var facing = Quaternion.Euler(0, 360f * i / BillboardsCount, 0);
            // The middle of a side is nearer than its corners, about 349.6 for a radius of 350.
            // Raising the quad by half its side puts the lower edge at camera height.
            quad.Transform.SetPose(Transform.Position + facing * new Vector3(0, side / 2, CullDistance * cos), facing);
            quads.Add(quad);
        }

        // Baking in this order does not sweep round the ring, which the eye would follow.
        Utils.Shuffle(quads);
    }

    public void LinkQuad() => Link(true);

    public void UnlinkQuad() => Link(false);

    public void ShowQuads() => EnableQuads(true);

    public void HideQuads() => EnableQuads(false);

    private void Link(bool linked)
    {
        quadIsLinked = linked;
        // The render target stays with the quad, so linking again brings its picture back.
        quads.ForEach(quad => quad.renderer.OwnMaterial.Texture = linked ? quad.renderTexture : null);
    }

    private void EnableQuads(bool show)
    {
        quads.ForEach(quad => quad.Enabled = show);
        quadsAreVisible = show;
    }
}
