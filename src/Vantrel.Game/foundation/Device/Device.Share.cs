/*
 * Shares pictures and texts through native methods reached by Call. Pictures are first written as
 * PNG files to the persistent folder, because the native side gets only a path. PersistentFile
 * builds these paths, and the fixed file names mean that a later share uses the same file again.
 */
using System.Collections;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

public static partial class Device
{
    public static class Share
    {
        public const string ScreenshotFile = "ScreensShot.png";
        public const string ImageFile = "ShareImage.png";
        public const string TextStarFile = "test.html";

        /// <summary>
        /// Saves what the screen shows and shares it a frame later. Without a screen to read back (headless) nothing
        /// is shared and a warning says so.
        /// </summary>
        public static void ShareScreenCapture(string body, string url, string subject)
        {
            if (World.Current.GetSystem<IScreenCapture>() is not { } screen)
            {
                Log.Warning("There is no screen to capture; nothing is shared.");
                return;
            }
            var path = PersistentFile(ScreenshotFile);
            PngEncoder.Write(path, screen.Capture());
            // The file is written before the wait. Without a RoutineHost instance it stays on disk
            // and is not shared.
            Utility.RoutineHost.Instance?.NextFrameMethod(() => Call("ShareImage", body, path));
        }

        public static IEnumerator CaptureScreenShot(string body, string url, string subject)
        {
            yield return null;
        }

        public static void ShareImage(Texture picture)
        {
            var path = PersistentFile(ImageFile);
            PngEncoder.Write(path, picture);
            Call("ShareImage", string.Empty, path);
        }

        public static void ShareText(string text) => Call("ShareText", text);

        /// <summary>
        /// Passes only the path; the file's content has to be put there beforehand.
        /// </summary>
        public static void ShareTextStar() => Call("ShareTextStar", PersistentFile(TextStarFile));

        private static string PersistentFile(string name)
        {
            var folder = World.Current.Paths.PersistentDataPath;
            // Does nothing when the folder exists; otherwise it is created before a picture is
            // written into it.
            Directory.CreateDirectory(folder);
            return Path.Combine(folder, name);
        }
    }
}
