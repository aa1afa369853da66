namespace VudIruv;

public static partial class GameUtils
{
    /// <summary>Turns polygons into meshes.</summary>
    public static class Graphical
    {
        public static Mesh DrawMesh(Mesh? mesh, Vector2[] poly)
        {
            mesh = mesh.OrNull() ?? new Mesh();
            mesh.Clear();
            mesh.Vertices = Array.ConvertAll(poly, point => point.XYZ);
            mesh.Triangles = new Triangulator(poly).Triangulate();
            return mesh;
        }

        /// <inheritdoc/>
        public sealed class Triangulator(Vector2[] points) : VudIruv.Triangulator(points);
    }

    /// <summary>Technical art: textured meshes from colliders, and where segments cross.</summary>
    public static class TA
    {
        public static Mesh CreateMeshByPolygon(PolygonCollider polygonCollider2D)
        {
            var mesh = Graphical.DrawMesh(null, polygonCollider2D.Points);
            mesh.Uvs = GetAutoUV(mesh.Vertices);
            return mesh;
        }

        /// <summary>Stretches the texture over the rectangle round the vertices.</summary>
        public static Vector2[] GetAutoUV(Vector3[] vertices)
        {
            var (min, max) = (MathUtility.Min(vertices).XY, MathUtility.Max(vertices).XY);
            return Array.ConvertAll(vertices, vertex => (vertex.XY - min) / (max - min));
        }

        public static List<Vector2> GetUVByCamera(Camera uvC, Vector3[] vertices, Transform objectTransform) =>
        [
            .. vertices.Select(vertex =>
                uvC.WorldToScreen(vertex + objectTransform.Position).XY / new Vector2(uvC.PixelWidth, uvC.PixelHeight)),
        ];

        /// <summary>Gives where the two lines cross, and answers whether that lies on both segments.</summary>
        public static bool GetCrossPoint(
            Vector3 lineAPointA, Vector3 lineAPointB, Vector3 lineBPointA, Vector3 lineBPointB, out Vector3 crossPoint)
        {
            crossPoint = Vector3.Zero;
            var (alongA, alongB) = (lineAPointB - lineAPointA, lineBPointB - lineBPointA);
            var normal = Vector3.Cross(alongA, alongB);
            if (normal.Length() < 1e-6f)
                return false;

            var onA = Vector3.Dot(Vector3.Cross(lineBPointA - lineAPointA, alongB), normal) / normal.LengthSquared();
            crossPoint = lineAPointA + alongA * onA;
            return onA is >= 0 and <= 1 && Vector3.Dot(crossPoint - lineBPointA, alongB) / alongB.LengthSquared() is >= 0 and <= 1;
        }
    }
}
