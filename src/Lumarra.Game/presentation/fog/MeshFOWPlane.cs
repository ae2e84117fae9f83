/*
 * Builds a grid mesh whose corner colours carry the fog, thinned by each marker's FogAt. Markers
 * are collected once at start; when one of them changes it calls SetVerticesDirty, and the next
 * Build samples them all again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lumarra;

/// <summary>Fog on a canvas: a grid of quads that turn clear round the revealed markers directly below it.</summary>
public sealed class MeshFOWPlane : Visual
{
    private const int MaxQuads = 15999;

    private List<MeshFOWPlaneChild> meshFOWPlaneChildren = [];

    /// <summary>
    /// Both counts are held at 1 or more, as Build divides the area by them.
    /// </summary>
    public int GridCountX { get; set => Restyle(ref field, Math.Max(1, value)); } = 40;

    public int GridCountY { get; set => Restyle(ref field, Math.Max(1, value)); } = 40;

    /// <summary>Shown whole in every cell.</summary>
    public Texture? texture { get; set => Restyle(ref field, value); }

    public void SetVerticesDirty() => Rebuild();

    public Color GetColor(Vector2 pos)
    {
        float alpha = Color.A;
        foreach (var marker in meshFOWPlaneChildren)
        {
            // Shares multiply, so two markers that each leave 0.5 leave 0.25 together, and one
            // that leaves 0 clears the point whatever the others say.
            alpha *= marker.FogAt(pos);
        }

        return Color.WithAlpha(alpha);
    }

    /// <summary>One of the spots that the markers which are not revealed hold as their children.</summary>
    public bool GetRandonHiddenPosition([NotNullWhen(true)] out Transform? unvealedPoint)
    {
        var spots = meshFOWPlaneChildren.Where(marker => !marker.revealed).SelectMany(marker => marker.Transform.Children.ToArray()).ToList();
        unvealedPoint = spots.Count > 0 ? spots[Rng.Range(0, spots.Count)] : null;
        return spots.Count > 0;
    }

    protected override void OnStart()
    {
        meshFOWPlaneChildren = Entity.GetAllInChildren<MeshFOWPlaneChild>();
        SetVerticesDirty();
    }

    protected override void Build(UiMesh mesh, Rect area, float density)
    {
        var cell = area.Size / new Vector2(GridCountX, GridCountY);
        // Cells past the limit are left out: a grid of 200 by 100 stops 4001 cells short, at the
        // high end of x.
        for (int i = 0; i < Math.Min(GridCountX * GridCountY, MaxQuads); i++)
        {
            // Cells run up each column first: with 40 rows, i = 85 is column 2, row 5.
            var (x, y) = Math.DivRem(i, GridCountY);
            mesh.Add(new UiQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0), texture));

            UiVertex Corner(int right, int up)
            {
                var position = area.Min + cell * new Vector2(x + right, y + up);
                return new UiVertex(position, new Vector2(right, up), GetColor(position));
            }
        }
    }
}
