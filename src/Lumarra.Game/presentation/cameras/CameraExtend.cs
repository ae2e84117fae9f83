/*
 * Lets callers request and release a camera's depth pictures through its counting component, which
 * is attached on first use.
 */
namespace Lumarra;

public static class CameraExtend
{
    extension(Camera camera)
    {
        public void AddDepthTextureMode(DepthPictures flags) => camera.GetOrAdd<CameraDepthTextureMode>().Add(flags);

        public void RemoveDepthTextureMode(DepthPictures flags) => camera.GetOrAdd<CameraDepthTextureMode>().Remove(flags);

        // One shared flag is enough, so asking about two pictures is true when either is on.
        public bool HasDepthFlag(DepthPictures flags) => (camera.DepthPictures & flags) != 0;
    }
}
