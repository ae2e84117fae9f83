/*
 * Decides what one camera draws in a frame. Build sets the eye, haze limits and frustum, picks the
 * lights, then gathers renderers, which call back into the draw methods to fill the queues. After
 * those are flushed, the same gathering runs for each shadow map with another frustum. The passes
 * share the builder's fields, so their order matters.
 */
namespace Lumarra.Engine;

public sealed partial class ViewBuilder
{
    private const float NearShadowShare = 0.16f;

    /// <summary>Something less than this many shadow-map pixels across casts no shadow.</summary>
    private const float LeastCasterPixels = 10;

    /// <summary>Nor does something that looks smaller than this share of the picture's height: its shadow would be smaller still.</summary>
    private const float LeastCasterShare = 1 / 40f;

    private readonly Buffer<float> lightRanks = new();

    internal void Build(View target, Camera camera)
    {
        // Comes first because Camera and HasShadows read through it.
        view = target;
        view.Camera = camera;
        view.Atmosphere = camera.Atmosphere.Live ?? Atmosphere.Current;
        view.WorldToClip = camera.WorldToClip;
        (Eye, Right, Up) = (camera.Transform.Position, camera.Transform.Right, camera.Transform.Up);

        LimitDistance(camera);
        frustum = new Frustum(view.WorldToClip);
        ChooseLights();
        view.HasShadows = camera.Shadows && Graphics.Quality.HasShadows && view.Atmosphere.ShadowStrength > 0;

        Gather(0);
        opaque.Flush(view.Opaque, Graphics.Quality.DropsBackFaces ? Viewpoint : null);
        blended.Flush(view.Blended);
        if (view.HasShadows)
        {
            GatherShadows(camera);
        }
    }

    // The haze closes in with the draw distance, so that nothing is seen to appear.
    private void LimitDistance(Camera camera)
    {
        var atmosphere = view.Atmosphere;
        var hazy = camera.Fog && !camera.Orthographic && atmosphere.FogEnd > 0;
        var reach = Graphics.Quality.DrawDistance;
        // With a reach of 0.7, a FogEnd of 1100 ends the haze at 770 metres.
        view.Haze = hazy ? (atmosphere.FogStart * reach, atmosphere.FogEnd * reach) : (1e9f, 2e9f);
        farSquared = view.Haze.End * view.Haze.End;
        sightPerMetre = camera.Orthographic ? float.PositiveInfinity : 1 / (camera.SizeAt(1).Y * Graphics.Quality.SmallestShape);
        casterSightPerMetre = camera.Orthographic ? float.PositiveInfinity : 1 / (camera.SizeAt(1).Y * LeastCasterShare);
    }

    private void Gather(float leastSize)
    {
        // In a parallel view a MinDistance of 0 becomes NaN, which fails every comparison and
        // culls nothing, while a positive one becomes infinite and drops the renderer.
        var detail = Camera.Orthographic ? float.PositiveInfinity : Graphics.Quality.Detail * Graphics.DetailBias;
        for (var layer = 0; layer < 32; layer++)
        {
            if (Camera.Mask.Contains(layer))
            {
                Gather(Renderer.OnLayer(layer), leastSize, detail);
            }
        }
    }

    private void Gather(ReadOnlySpan<Renderer> renderers, float leastSize, float detail)
    {
        foreach (var renderer in renderers)
        {
            if (IsShadowMap && !renderer.CastsShadows)
            {
                continue;
            }

            var bounds = renderer.Bounds;
            if (!frustum.Touches(bounds) || bounds.Size.LengthSquared() < leastSize * leastSize)
            {
                continue;
            }

            var gap = bounds.DistanceSquared(Eye);
            var (least, most) = (renderer.MinDistance * detail, renderer.MaxDistance * detail);
            if (gap > most * most || gap < least * least || (gap > farSquared && renderer.Material.Fogged))
            {
                continue;
            }

            // At 40 metres of sight per metre, a box with a 2 metre diagonal casts from up to 80
            // metres, measured from the eye.
            if (IsShadowMap && bounds.Size.LengthSquared() * casterSightPerMetre * casterSightPerMetre < gap)
            {
                continue;
            }

            // Add sorts blended draws by this, so it must be set before the renderer submits.
            distanceSquared = Vector3.DistanceSquared(bounds.Center, Eye);
            Submit(renderer);
        }
    }

    private void Submit(Renderer renderer)
    {
        sortingLayer = renderer.SortingLayer;
        try
        {
            // One renderer's exception is logged here, so the rest of the frame is still gathered.
            renderer.Submit(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, renderer);
        }
    }

    private void GatherShadows(Camera camera)
    {
        IsShadowMap = true;
        // Grows in steps with the eye's height: at 60 metres up it is 210, which beats High's 180.
        var distance = camera.ShadowDistance ?? MathF.Max(Graphics.Quality.ShadowDistance, MathF.Round(Eye.Y / 20) * 70);
        for (var i = 0; i < view.Shadows.Length; i++)
        {
            var shadow = view.Shadows[i];
            // For a distance of 180 the radii are about 17 and 108 metres.
            var radius = 0.6f * distance * (i == 0 ? NearShadowShare : 1);
            shadow.Aim(Eye + (camera.Transform.Forward * radius * 0.75f), radius, view.Sun.Direction, Graphics.Quality.ShadowMapSize);
            frustum = new Frustum(shadow.WorldToClip);
            Gather(shadow.PixelSize * LeastCasterPixels);
            opaque.Flush(shadow.Casters);
        }

        // Left set, it would make the next Build gather its picture as a shadow map.
        IsShadowMap = false;
    }

    private void ChooseLights()
    {
        view.Sun = (Vector3.Normalize(view.Atmosphere.SunDirection), view.Atmosphere.SunColor);
        lightRanks.Clear();
        foreach (var light in Light.All)
        {
            if (!Camera.Mask.Contains(light.Entity.Layer) || light.Strength(view.Atmosphere) <= 0)
            {
                continue;
            }

            var position = light.Transform.Position;
            if (light.Kind == LightKind.Directional)
            {
                // Replaces the atmosphere's sun; with several directional lights the last in the
                // list wins.
                view.Sun = (-light.Transform.Forward, light.Color * light.Strength(view.Atmosphere));
            }
            else if (frustum.Touches(new Bounds(position, new Vector3(light.Range * 2))))
            {
                view.LightList.Add(light);
                // Negative inside the light's range. A lamp 30 metres off with range 10 ranks 20,
                // ahead of one at 25 with range 2.
                lightRanks.Add(Vector3.Distance(position, Eye) - light.Range);
            }
        }

        // Sorts the lights by rank, nearest first. Both spans must be equally long, so the view's
        // light list has to be empty when Build starts.
        lightRanks.Items.Sort(view.LightList.Items);
        view.LightList.Truncate(Math.Min(View.MaxLights, Graphics.Quality.Lights));
    }
}
