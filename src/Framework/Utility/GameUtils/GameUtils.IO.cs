using System.Collections;
using System.Text;

namespace VudIruv;

public static partial class GameUtils
{
    private const string NoImage = "图片不存在";

    private static string AttachedText(byte[] file) => Encoding.UTF8.GetString(file.AsSpan(Array.LastIndexOf(file, (byte)'\n') + 1));

    /// <summary>Loads pictures through the request layer.</summary>
    public static class WebLoad
    {
        /// <summary>A routine that gives the picture at <paramref name="path"/> and the text attached to it.</summary>
        public static IEnumerator LoadWebImage(string path, Action<Texture, string>? onLoadEnd)
        {
            using var call = HttpCall.Get(path);
            yield return call.Send();
            if (Texture.Decode(call.Bytes) is { } texture)
                onLoadEnd?.Invoke(texture, AttachedText(call.Bytes));
            else
                Log.Error(NoImage);
        }
    }

    /// <summary>
    /// Captures, and picture files with attached text: a PNG, a line feed, then one line of UTF-8. The callbacks of the Asyn
    /// operations run on a worker thread.
    /// </summary>
    public static class IO
    {
        public delegate void ImageIOEventDataAct(ImageIOEventData imageData);

        public delegate void FileCheckCallback(string path);

        public static Texture CaptureImage(Camera camera, float size) => CaptureImage(camera, Screen.Width, Screen.Height, size);

        public static Texture CaptureImage(Camera camera, int width, int height, float size) =>
            camera.Capture((int)((camera.Target?.Width ?? width) * size), (int)((camera.Target?.Height ?? height) * size));

        public static Texture SaveCaptureImageAsyn(
            Camera camera, string path, string extendedData, ImageIOEventDataAct? OnSaveEnd, float size = 1) =>
            SaveImageAsyn(CaptureImage(camera, size), path, extendedData, OnSaveEnd);

        public static Texture SaveImageAsyn(Texture screenShot, string path, string extendedData, ImageIOEventDataAct? OnSaveEnd)
        {
            var png = screenShot.EncodePng();
            StartWorker(() =>
            {
                byte[] bytes = [.. png, .. Encoding.UTF8.GetBytes("\n" + extendedData)];
                AtomicFile.Write(path, bytes);
                OnSaveEnd?.Invoke(new ImageIOEventData(path, extendedData, bytes));
                Log.Info("照片已放至:" + path);
            });
            return screenShot;
        }

        public static void LoadCaptureImageAsyn(string path, ImageIOEventDataAct? onLoadEnd) => StartWorker(() =>
        {
            if (FileControll.ReadFile(path) is { Length: > 0 } bytes)
                onLoadEnd?.Invoke(new ImageIOEventData(path, AttachedText(bytes), bytes));
            else
                Log.Error(NoImage);
        });

        public static void LoadCaptureAllImageAsyn(string directory, ImageIOEventDataAct? onLoadEnd)
        {
            var files = Directory.GetFiles(directory);
            Log.Info($"{files.Length};{directory}");
            foreach (var file in files)
            {
                Log.Info("LoadImage:" + file);
                LoadCaptureImageAsyn(file, onLoadEnd);
            }
        }

        /// <summary>Reports the files that the list lacks, then the entries that have no file.</summary>
        public static void FileCheck(string directory, List<string> paths, FileCheckCallback? onLack, FileCheckCallback? onSurplus)
        {
            List<string> unseen = [.. paths];
            foreach (var file in Directory.GetFiles(directory))
            {
                if (!unseen.Remove(file))
                    onLack?.Invoke(file);
            }

            unseen.ForEach(path => onSurplus?.Invoke(path));
        }

        /// <summary>The given size holds only when the data is no picture.</summary>
        public static Texture BytesToTexture2D(byte[] data, int width, int height) => Texture.Decode(data) ?? new Texture(width, height);

        public static byte[] Texture2DToBytes(Texture texture2D) => texture2D.EncodePng();

        public static Texture TextureToTexture2D(Texture texture) => TextureToTexture2D(texture, texture.Width, texture.Height);

        public static Texture TextureToTexture2D(Texture texture, int width, int height) => texture.Copy(width, height);

        public static void Delete(string path) => File.Delete(path);

        public static void SaveText(string saveData, string path, string name)
        {
            ArgumentException.ThrowIfNullOrEmpty(name);
            var file = $"{path}/{name}";
            try
            {
                AtomicFile.WriteText(file, saveData);
                Log.Info("保存文本：" + file);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Info("保存文本失败：" + file);
                Console.WriteLine(exception);
                throw;
            }
        }

        /// <summary>A picture file: where it is, its attached text and all its bytes.</summary>
        public sealed record ImageIOEventData(string path, string data, byte[] bytes);
    }
}
