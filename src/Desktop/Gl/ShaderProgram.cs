/*
 * Builds an OpenGL program from GLSL kept as resources in the assembly, and sets its uniforms by
 * name. Source text has its includes expanded, then each stage is compiled and attached, and the
 * pair is linked; a failure throws with the driver's log. The Set methods write to whichever
 * program is current, so Use must be called before them.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Afterglow.Desktop;

/// <summary>A linked pair of GLSL shaders, with its uniforms set by name.</summary>
public sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Locations stay fixed once a program is linked, so each name is looked up once. A name the
    /// program lacks is kept as -1, which the Uniform calls silently ignore.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(Device device, string vertex, string fragment)
    {
        gl = device.Gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertex);
        Attach(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException("A shader did not link: " + gl.GetProgramInfoLog(handle));
        }
    }

    /// <summary>The program of Shaders/NAME.vert and Shaders/NAME.frag.</summary>
    public static ShaderProgram Load(Device device, string name) =>
        new(device, Source(name + ".vert"), Source(name + ".frag"));

    /// <summary>The program of Shaders/NAME.frag, for <see cref="Device.FillTarget"/>.</summary>
    public static ShaderProgram ForWholeTarget(Device device, string name) =>
        new(device, Source("whole.vert"), Source(name + ".frag"));

    /// <summary>
    /// Each include is replaced by the text of the resource it names, whose own includes are
    /// expanded by the same call. Files that include each other in a circle would therefore never
    /// finish.
    /// </summary>
    public static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return Regex.Replace(reader.ReadToEnd(), "#include \"(.+)\"", include => Source(include.Groups[1].Value));
    }

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    /// <summary>
    /// Matrix4x4 lies in memory row by row and OpenGL reads it column by column. Without a
    /// transpose the shader sees it flipped, which suits matrix * vector there.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            locations[name] = location = gl.GetUniformLocation(handle, name);
        }

        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        // GLSL wants the version before all other code, so it is put in front here, once the
        // includes are already expanded.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException("A shader did not compile: " + gl.GetShaderInfoLog(shader));
        }

        gl.AttachShader(handle, shader);
        // The shader is only marked for deletion while it is attached, so the program can still
        // link with it.
        gl.DeleteShader(shader);
    }
}
