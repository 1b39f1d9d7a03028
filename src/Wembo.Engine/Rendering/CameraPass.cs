namespace Wembo.Engine.Rendering;

/// <summary>
/// What one camera draws in a frame: its view as it stood when the frame was built, and its slices of the draw
/// list's items and lines. Values only, so a camera destroyed since does not reach the drawing.
/// </summary>
public readonly record struct CameraPass(
    Matrix4x4 WorldToCamera,
    Matrix4x4 Projection,
    Vector3 Position,
    Quaternion Rotation,
    bool Orthographic,
    float FieldOfView,
    float OrthographicSize,
    float Aspect,
    Rect ScreenRect,
    CameraClearMode ClearMode,
    Color BackgroundColor,
    int First,
    int Count,
    int FirstLine = 0,
    int LineCount = 0)
{
    public static CameraPass Of(Camera camera, int first) => new(
        camera.WorldToCamera, camera.Projection, camera.Transform.Position, camera.Transform.Rotation, camera.Orthographic,
        camera.FieldOfView, camera.OrthographicSize, camera.Aspect, camera.ScreenRect, camera.ClearMode, camera.BackgroundColor,
        first, 0);
}
