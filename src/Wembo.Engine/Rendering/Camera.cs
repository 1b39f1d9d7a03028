namespace Wembo.Engine.Rendering;

/// <summary>
/// A view into the world: perspective or orthographic, drawn into a part of the screen in order of depth, seeing
/// only the layers in its mask. Screen points are in logical units of the 1366 x 768 screen with y from the bottom;
/// a screen point's z is its distance in front of the camera, in world units.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    private static readonly List<Camera> enabled = [];

    /// <summary>Vertical field of view, in degrees.</summary>
    public float FieldOfView = 60f;

    public bool Orthographic;

    /// <summary>Half the view's height in world units, for an orthographic camera.</summary>
    public float OrthographicSize = 5f;

    /// <summary>Distance to the near clip plane, in world units.</summary>
    public float NearClip = 0.3f;

    /// <summary>Distance to the far clip plane, in world units.</summary>
    public float FarClip = 1000f;

    /// <summary>Cameras draw from low depth to high; the higher one lies on top.</summary>
    public float Depth;

    /// <summary>One bit for each layer this camera sees.</summary>
    public int CullingMask = -1;

    /// <summary>The part of the screen drawn into, as fractions of it, from the bottom left.</summary>
    public Rect Viewport = Rect.Unit;

    public CameraClearMode ClearMode = CameraClearMode.Skybox;

    public Color BackgroundColor = new(0.1f, 0.08f, 0.2f);

    /// <summary>Place among cameras of equal depth while a frame is built.</summary>
    internal int BuildOrder;

    /// <summary>Enabled cameras on active objects, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> AllEnabled => enabled;

    /// <summary>The first enabled camera tagged "MainCamera", or null when there is none.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in enabled)
            {
                if (camera.Object.Tag == MainCameraTag)
                    return camera;
            }

            return null;
        }
    }

    /// <summary>The viewport in logical screen units, from the bottom left.</summary>
    public Rect ScreenRect
    {
        get
        {
            var v = Viewport.Intersect(Rect.Unit);
            return new Rect(v.X * Screen.Width, v.Y * Screen.Height, v.Width * Screen.Width, v.Height * Screen.Height);
        }
    }

    /// <summary>Width over height of the viewport.</summary>
    public float Aspect
    {
        get
        {
            var rect = ScreenRect;
            return rect.Height > 0f && rect.Width > 0f ? rect.Width / rect.Height : Screen.Aspect;
        }
    }

    /// <summary>World to the camera's frame: +x right, +y up, +z along the view. Scale on the camera is ignored.</summary>
    public Matrix4x4 WorldToCamera =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>The camera's frame to clip space, z from -1 at the near plane to 1 at the far one. Row vectors, as
    /// everywhere in the engine; the camera looks along +z.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var near = MathF.Max(1e-4f, NearClip);
            var far = MathF.Max(near + 1e-3f, FarClip);
            var depth = far - near;
            if (Orthographic)
            {
                var size = MathF.Max(1e-4f, OrthographicSize);
                return new Matrix4x4(
                    1f / (size * Aspect), 0f, 0f, 0f,
                    0f, 1f / size, 0f, 0f,
                    0f, 0f, 2f / depth, 0f,
                    0f, 0f, -(far + near) / depth, 1f);
            }

            var f = 1f / MathF.Tan(Math.Clamp(FieldOfView, 1e-2f, 179f) * (MathF.PI / 360f));
            return new Matrix4x4(
                f / Aspect, 0f, 0f, 0f,
                0f, f, 0f, 0f,
                0f, 0f, (far + near) / depth, 1f,
                0f, 0f, -2f * far * near / depth, 0f);
        }
    }

    public Matrix4x4 WorldToClip => WorldToCamera * Projection;

    /// <summary>True when the camera sees objects on this layer.</summary>
    public bool SeesLayer(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>A world point on the screen; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var view = Vector3.Transform(world, WorldToCamera);
        var clip = Vector4.Transform(new Vector4(view, 1f), Projection);
        var w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        var rect = ScreenRect;
        return new Vector3(
            rect.X + (clip.X / w + 1f) * 0.5f * rect.Width,
            rect.Y + (clip.Y / w + 1f) * 0.5f * rect.Height,
            view.Z);
    }

    /// <summary>The world point at a screen point and a distance <paramref name="screen"/>.Z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var (x, y) = ToNormalised(screen);
        Vector3 view;
        if (Orthographic)
        {
            var size = MathF.Max(1e-4f, OrthographicSize);
            view = new Vector3(x * size * Aspect, y * size, screen.Z);
        }
        else
        {
            var tan = MathF.Tan(Math.Clamp(FieldOfView, 1e-2f, 179f) * (MathF.PI / 360f));
            view = new Vector3(x * tan * Aspect * screen.Z, y * tan * screen.Z, screen.Z);
        }

        return Transform.Position + Vector3.Transform(view, Transform.Rotation);
    }

    /// <summary>The ray from the near plane through a screen point, for picking.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var near = MathF.Max(1e-4f, NearClip);
        var start = ScreenToWorldPoint(new Vector3(screen, near));
        var end = ScreenToWorldPoint(new Vector3(screen, near + 1f));
        return new Ray(start, (end - start).Normalized());
    }

    protected internal override void OnEnable() => enabled.Add(this);

    protected internal override void OnDisable() => enabled.Remove(this);

    /// <summary>A screen point as -1 to 1 across the viewport.</summary>
    private (float X, float Y) ToNormalised(Vector3 screen)
    {
        var rect = ScreenRect;
        var w = MathF.Max(1e-4f, rect.Width);
        var h = MathF.Max(1e-4f, rect.Height);
        return ((screen.X - rect.X) / w * 2f - 1f, (screen.Y - rect.Y) / h * 2f - 1f);
    }
}
