using OpenCvSharp;
using OpenCvSharp.Dnn;
using Point2f = OpenCvSharp.Point2f;
using Rect2f = OpenCvSharp.Rect2f;
using Scalar = OpenCvSharp.Scalar;
using Size = OpenCvSharp.Size;

namespace MiniGames.Desktop.Face;

/// <summary>
/// The two face models on the processor: a short-range detector finds the most certain face in a picture, and the
/// landmark model places 468 points on a square crop around it. Both are read from the packed file of the face
/// package at their offsets. One instance is used by one thread.
/// </summary>
internal sealed class FaceMesh : IDisposable
{
    private const int DetectorSize = 128;
    private const int MeshSize = 192;
    private const int Anchors = 896;
    private const float CropScale = 1.5f;

    private readonly Net _detector;
    private readonly Net _mesh;
    private readonly float[] _anchors = MakeAnchors();
    private readonly string[] _detectorOutputs = ["regressors", "classificators"];
    private readonly string[] _meshOutputs = ["conv2d_21", "conv2d_31"];
    private readonly float[] _points = new float[FaceGeometry.Landmarks * 3];
    private readonly float _minDetection;
    private readonly float _minPresence;

    private FaceMesh(Net detector, Net mesh, float minDetection, float minPresence) =>
        (_detector, _mesh, _minDetection, _minPresence) = (detector, mesh, minDetection, minPresence);

    /// <summary>Reads both models; throws if the file is missing or damaged.</summary>
    public static FaceMesh Load(string packedFile, float minDetection, float minPresence)
    {
        var detector = ReadModel(packedFile, 3757224, 229032);
        var mesh = ReadModel(packedFile, 2495952, 1241896);
        return new FaceMesh(detector, mesh, minDetection, minPresence);
    }

    /// <summary>
    /// The landmarks of the most certain face of a colour picture, three floats each, in the pixels of the level crop
    /// around the face; false with no face.
    /// </summary>
    public bool TryFind(Mat picture, out ReadOnlySpan<float> points)
    {
        points = default;
        if (Detect(picture) is not { } face)
            return false;

        var (box, angle) = face;
        var side = MathF.Max(box.Width, box.Height) * CropScale;
        var (cx, cy) = (box.X + box.Width / 2, box.Y + box.Height / 2);
        // The crop is turned so that the eyes lie level; the ratios read from it do not depend on the turn.
        using var square = Crop(picture, new Point2f(cx, cy), side, angle, MeshSize);
        using var blob = CvDnn.BlobFromImage(square, 1 / 255.0, new Size(MeshSize, MeshSize), new Scalar(0, 0, 0), swapRB: true, crop: false);
        _mesh.SetInput(blob);
        var outputs = new Mat[2];
        for (var i = 0; i < outputs.Length; i++)
            outputs[i] = new Mat();
        try
        {
            _mesh.Forward(outputs, _meshOutputs);
            var presence = Sigmoid(outputs[1].Get<float>(0));
            if (presence < _minPresence)
                return false;

            outputs[0].Reshape(1, 1).GetArray(out float[] raw);
            Array.Copy(raw, _points, _points.Length);

            points = _points;
            return true;
        }
        finally
        {
            foreach (var output in outputs)
                output.Dispose();
        }
    }

    public void Dispose()
    {
        _detector.Dispose();
        _mesh.Dispose();
    }

    private (Rect2f Box, float Angle)? Detect(Mat picture)
    {
        // The detector sees the picture padded to a square, so that a face keeps its shape.
        var side = Math.Max(picture.Width, picture.Height);
        var square = new Rect2f((picture.Width - side) / 2f, (picture.Height - side) / 2f, side, side);
        using var input = Crop(picture, new Point2f(square.X + side / 2f, square.Y + side / 2f), side, 0, DetectorSize);
        using var blob = CvDnn.BlobFromImage(input, 1 / 127.5, new Size(DetectorSize, DetectorSize), new Scalar(127.5, 127.5, 127.5), swapRB: true, crop: false);
        _detector.SetInput(blob);
        var outputs = new Mat[2];
        for (var i = 0; i < outputs.Length; i++)
            outputs[i] = new Mat();
        try
        {
            _detector.Forward(outputs, _detectorOutputs);
            outputs[0].Reshape(1, 1).GetArray(out float[] boxes);
            outputs[1].Reshape(1, 1).GetArray(out float[] scores);
            var (best, bestScore) = (-1, _minDetection);
            for (var i = 0; i < Anchors; i++)
            {
                var score = Sigmoid(Math.Clamp(scores[i], -100, 100));
                if (score > bestScore)
                    (best, bestScore) = (i, score);
            }

            if (best < 0)
                return null;

            var stride = boxes.Length / Anchors;
            var (ax, ay) = (_anchors[best * 2], _anchors[best * 2 + 1]);
            var cx = boxes[best * stride] / DetectorSize + ax;
            var cy = boxes[best * stride + 1] / DetectorSize + ay;
            var (w, h) = (boxes[best * stride + 2] / DetectorSize, boxes[best * stride + 3] / DetectorSize);
            // The first two key points are the eyes, the face's right one first.
            var (rx, ry) = (boxes[best * stride + 4], boxes[best * stride + 5]);
            var (lx, ly) = (boxes[best * stride + 6], boxes[best * stride + 7]);
            var angle = MathF.Atan2(ly - ry, lx - rx) * 180 / MathF.PI;
            return (new Rect2f(square.X + (cx - w / 2) * side, square.Y + (cy - h / 2) * side, w * side, h * side), angle);
        }
        finally
        {
            foreach (var output in outputs)
                output.Dispose();
        }
    }

    // A square of the picture about a centre, turned by an angle in degrees, at a size, with black beyond its edges.
    private static Mat Crop(Mat picture, Point2f centre, float side, float angle, int size)
    {
        using var transform = Cv2.GetRotationMatrix2D(centre, angle, size / side);
        transform.Set(0, 2, transform.Get<double>(0, 2) + size / 2.0 - centre.X);
        transform.Set(1, 2, transform.Get<double>(1, 2) + size / 2.0 - centre.Y);
        var result = new Mat();
        Cv2.WarpAffine(picture, result, transform, new Size(size, size), InterpolationFlags.Linear, BorderTypes.Constant, Scalar.Black);
        return result;
    }

    // The detector's anchors: two a cell on a 16 by 16 grid, then six a cell on an 8 by 8 grid, at the cells' middles.
    private static float[] MakeAnchors()
    {
        var anchors = new float[Anchors * 2];
        var n = 0;
        foreach (var (grid, count) in (ReadOnlySpan<(int, int)>)[(16, 2), (8, 6)])
        {
            for (var y = 0; y < grid; y++)
            {
                for (var x = 0; x < grid; x++)
                {
                    for (var k = 0; k < count; k++)
                    {
                        anchors[n++] = (x + 0.5f) / grid;
                        anchors[n++] = (y + 0.5f) / grid;
                    }
                }
            }
        }

        return anchors;
    }

    private static float Sigmoid(float value) => 1 / (1 + MathF.Exp(-value));

    // The dnn reader takes a model by its file name, so each is copied out of the pack for the moment it is read.
    private static Net ReadModel(string packedFile, long offset, int size)
    {
        var bytes = new byte[size];
        using (var pack = File.OpenRead(packedFile))
        {
            pack.Seek(offset, SeekOrigin.Begin);
            pack.ReadExactly(bytes);
        }

        var path = Path.Combine(Path.GetTempPath(), $"minigames-face-{Environment.ProcessId}-{offset}.tflite");
        try
        {
            File.WriteAllBytes(path, bytes);
            var net = CvDnn.ReadNet(path) ?? throw new InvalidDataException("The face model cannot be read.");
            net.SetPreferableBackend(Backend.OPENCV);
            net.SetPreferableTarget(Target.CPU);
            return net;
        }
        finally
        {
            File.Delete(path);
        }
    }
}
