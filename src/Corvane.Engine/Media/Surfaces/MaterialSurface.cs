/*
 * Puts a player's picture into the material's base map, emission map or both, and keeps the
 * displaced textures until Withdraw restores them. VisibleHeight estimates the rows covered from
 * the renderer's bounds and the main camera's distance and field of view.
 */
namespace Corvane.Engine.Media;

/// <summary>Shows a video on a renderer's material, which must be the renderer's own.</summary>
public sealed class MaterialSurface(MeshRenderer renderer, bool asBase = true, bool asEmission = false) : IVideoSurface
{
    Texture? formerBase;
    Texture? formerEmission;

    public float VisibleHeight
    {
        get
        {
            if (!renderer.IsInView || Camera.Main is not { } camera)
            {
                return 0;
            }

            var (box, eye) = (renderer.WorldBounds, camera.Transform.Position);
            // Inside the box the distance is 0, and the near plane keeps the later division from
            // being by zero.
            var distance = MathF.Max(camera.Near, Vector3.Distance(box.Nearest(eye), eye));
            // At distance 10 and 60 degrees the view is 11.5 high, so a height of 2 covers 17% of
            // the rows.
            var viewHeight = 2 * distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));

            // A wide screen needs the rows that go with its width.
            var height = MathF.Max(box.Size.Y, MathF.Max(box.Size.X, box.Size.Z) * 9 / 16);
            return Screen.Height * MathF.Min(1, height / viewHeight);
        }
    }

    public void Show(Texture picture)
    {
        var material = renderer.Material;
        // Showing the same picture again must not save it as its own predecessor.
        if (asBase && material.BaseMap != picture)
        {
            (formerBase, material.BaseMap) = (material.BaseMap, picture);
        }

        if (asEmission && material.EmissionMap != picture)
        {
            (formerEmission, material.EmissionMap) = (material.EmissionMap, picture);
        }
    }

    public void Withdraw(Texture picture)
    {
        var material = renderer.Material;
        material.BaseMap = material.BaseMap == picture ? formerBase : material.BaseMap;
        material.EmissionMap = material.EmissionMap == picture ? formerEmission : material.EmissionMap;
        formerBase = formerEmission = null;
    }
}
