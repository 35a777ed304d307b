/*
 * Holds one mesh's vertices and indices on the card and draws instanced batches of it. The
 * constructor records the vertex attributes and the index buffer in a vertex array. Draw binds
 * that array, uploads the mesh if the card's copy is missing or stale, then points the instance
 * attributes into a buffer that the caller has filled and still owns.
 */
using Silk.NET.OpenGL;

namespace Velmara.Desktop;

sealed unsafe class GpuMesh : IDisposable
{
    // Floats in each attribute, in the order of the fields of Vertex and Instance and of the shaders' locations.
    static readonly int[] VertexLayout = [3, 3, 2, 4];
    static readonly int[] InstanceLayout = [4, 4, 4, 4, 4, 2];

    readonly GL gl;
    readonly uint array,
        vertices,
        indices;
    /// <summary>
    /// Below zero until the first upload, which is how Draw knows that a finished mesh still has to
    /// be sent.
    /// </summary>
    int version = -1;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        // The vertex array remembers this binding, so Upload can fill the index buffer without
        // binding it, as long as the array is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        Point(vertices, VertexLayout, firstLocation: 0, sizeof(Vertex), firstElement: 0);
        for (uint location = 0; location < VertexLayout.Length + InstanceLayout.Length; location++)
        {
            gl.EnableVertexAttribArray(location);
            // Locations 0 to 3 advance with each vertex, 4 to 9 once per instance.
            gl.VertexAttribDivisor(location, location < VertexLayout.Length ? 0u : 1u);
        }
    }

    public void Draw(in Batch batch, uint instances)
    {
        gl.BindVertexArray(array);
        // A finished mesh is sent once and its version is not looked at again; an unfinished one
        // is sent whenever its version differs.
        if (batch.Mesh.IsFinished ? version < 0 : version != batch.Mesh.Version)
            Upload(batch.Mesh);

        // GL 3.3 cannot start a call at a given instance, so the attributes are pointed there.
        Point(instances, InstanceLayout, VertexLayout.Length, sizeof(Instance), batch.FirstInstance);
        gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)batch.IndexCount,
            DrawElementsType.UnsignedInt,
            (void*)(batch.FirstIndex * sizeof(int)),
            (uint)batch.InstanceCount
        );
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    void Upload(Mesh mesh)
    {
        var usage = mesh.IsFinished ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        version = mesh.Version;
    }

    void Point(uint buffer, int[] layout, int firstLocation, int stride, int firstElement)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // In bytes. The pointer calls below capture the buffer bound just above.
        var offset = firstElement * stride;
        for (var i = 0; i < layout.Length; i++)
        {
            gl.VertexAttribPointer(
                (uint)(firstLocation + i),
                layout[i],
                VertexAttribPointerType.Float,
                false,
                (uint)stride,
                (void*)offset
            );
            // For VertexLayout the attributes start at bytes 0, 12, 24 and 32 of a vertex, so the
            // struct's fields must lie in that order without gaps.
            offset += layout[i] * sizeof(float);
        }
    }
}
