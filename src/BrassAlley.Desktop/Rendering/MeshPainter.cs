/*
 * Draws the triangles of a ModelScene with OpenGL in two passes, solid parts first and see-through
 * parts after, into the framebuffer that Surface.Paint has bound and cleared. A mesh is uploaded
 * when it is first drawn and found again in a dictionary from then on. Drawing marks its buffers
 * as used; Renderer.Tidy calls FreeUnused, which deletes the unmarked ones and clears the marks.
 * Drawing and freeing need the GL context to be current.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace BrassAlley.Desktop.Rendering;

/// <summary>Draws model scenes into the bound framebuffer, and keeps their meshes on the graphics card.</summary>
internal sealed unsafe class MeshPainter(GL gl) : IDisposable
{
    private readonly ToonShader shader = new(gl);
    private readonly Dictionary<Mesh, Buffers> uploaded = [];

    /// <summary>The meshes on the graphics card, and the bytes of their buffers.</summary>
    public (int Count, long Bytes) Uploads
    {
        get
        {
            var bytes = 0L;
            foreach (var mesh in uploaded.Keys)
            {
                // Worked out from the lengths of the arrays, without asking the driver.
                bytes += ((long)mesh.Vertices.Length * sizeof(Vertex)) + ((long)mesh.Indices.Length * sizeof(int));
            }

            return (uploaded.Count, bytes);
        }
    }

    /// <summary>
    /// Within a pass the draws keep the list's order; nothing is sorted by depth here. Depth
    /// writing is off on return, so Surface.Paint turns it on before it clears.
    /// </summary>
    public void Paint(ModelScene scene)
    {
        // The 2D renderer shares the context and leaves it in any state.
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // The source is added unscaled, so the shader's colours must already be multiplied by
        // their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        shader.Begin(scene);

        // The span is the list's own storage: scene.Draws must not grow or shrink before both
        // loops end.
        var draws = CollectionsMarshal.AsSpan(scene.Draws);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        foreach (ref var draw in draws)
        {
            // With a SolidCount of 30 in 36 indices, an opaque tint draws 0 to 30 here and 30 to
            // 36 in the second pass. A tint alpha of 0.5 draws nothing here and all 36 there.
            Draw(draw, 0, draw.Tint.A < 1 ? 0 : draw.Mesh.SolidCount);
        }

        gl.Enable(EnableCap.Blend);
        // Nearer solid triangles still hide see-through ones, which leave no depth and so do not
        // hide each other.
        gl.DepthMask(false);
        foreach (ref var draw in draws)
        {
            Draw(draw, draw.Tint.A < 1 ? 0 : draw.Mesh.SolidCount, draw.Mesh.Indices.Length);
        }

        // A vertex array records the index buffer bound while it is active, so a later binding
        // would otherwise change the last mesh's.
        gl.BindVertexArray(0);
    }

    /// <summary>Frees the meshes that were not drawn since the previous call.</summary>
    public void FreeUnused()
    {
        foreach (var (mesh, buffers) in uploaded)
        {
            if (!buffers.WasUsed)
            {
                Free(buffers);
                // Removing from a Dictionary does not upset its running enumeration.
                uploaded.Remove(mesh);
            }

            buffers.WasUsed = false;
        }
    }

    public void Dispose()
    {
        shader.Dispose();
        foreach (var buffers in uploaded.Values)
        {
            Free(buffers);
        }
    }

    private void Draw(in ModelDraw draw, int from, int to)
    {
        if (from == to)
        {
            return;
        }

        if (!uploaded.TryGetValue(draw.Mesh, out var buffers))
        {
            uploaded[draw.Mesh] = buffers = Upload(draw.Mesh);
        }

        buffers.WasUsed = true;
        shader.Prepare(draw);
        // A mirroring transform has a negative determinant and reverses the triangles' winding;
        // without the swap, culling would remove the wrong sides.
        gl.FrontFace(draw.ToView.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.BindVertexArray(buffers.Layout);
        // The last argument is a byte offset into the bound index buffer: index 30 starts at byte
        // 120.
        gl.DrawElements(PrimitiveType.Triangles, (uint)(to - from), DrawElementsType.UnsignedInt, (void*)(from * sizeof(int)));
    }

    private Buffers Upload(Mesh mesh)
    {
        var buffers = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(buffers.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices.Span, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices.Span, BufferUsageARB.StaticDraw);

        // The attributes 0 to 3 start at bytes 0, 12, 24 and 28, which must match the fields of
        // Vertex and the shader's inputs. Normalising maps the third one's bytes from 0..255 to
        // 0..1 and leaves floats alone.
        var (index, offset) = (0u, 0);
        Input(3, VertexAttribPointerType.Float, sizeof(Vector3));
        Input(3, VertexAttribPointerType.Float, sizeof(Vector3));
        Input(4, VertexAttribPointerType.UnsignedByte, sizeof(uint));
        Input(1, VertexAttribPointerType.Float, sizeof(float));
        return buffers;

        void Input(int count, VertexAttribPointerType type, int bytes)
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index++, count, type, normalized: true, (uint)sizeof(Vertex), (void*)offset);
            offset += bytes;
        }
    }

    private void Free(Buffers buffers)
    {
        gl.DeleteVertexArray(buffers.Layout);
        gl.DeleteBuffers([buffers.Vertices, buffers.Indices]);
    }

    private sealed record Buffers(uint Layout, uint Vertices, uint Indices)
    {
        public bool WasUsed { get; set; }
    }
}
