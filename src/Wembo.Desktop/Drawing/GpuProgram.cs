using System.Reflection;
using Raylib_cs;
using Material = Raylib_cs.Material;

namespace Wembo.Desktop.Drawing;

/// <summary>One compiled shader program with the uniforms the renderer sets, and a material to draw meshes with it.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = new(StringComparer.Ordinal);

    private GpuProgram(Raylib_cs.Shader shader)
    {
        Shader = shader;
        Material = Raylib.LoadMaterialDefault();
        Material.Shader = shader;
    }

    public Raylib_cs.Shader Shader { get; }

    /// <summary>The material handed to DrawMesh; its diffuse and second maps are set per draw.</summary>
    public Material Material;

    public bool IsValid => Shader.Id != 0 && Shader.Id != Rlgl.GetShaderIdDefault();

    /// <summary>Compiles the program from the embedded sources of that name.</summary>
    public static GpuProgram Load(string vertexFile, string fragmentFile)
    {
        var shader = Raylib.LoadShaderFromMemory(Source(vertexFile), Source(fragmentFile));
        var program = new GpuProgram(shader);
        if (!program.IsValid)
            throw new InvalidOperationException($"The {fragmentFile} shader did not compile on this GPU");
        return program;
    }

    /// <summary>The uniform's location, -1 when the program does not use it.</summary>
    public int Location(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            location = Raylib.GetShaderLocation(Shader, name);
            locations[name] = location;
        }

        return location;
    }

    public void Set(int location, float value)
    {
        if (location >= 0)
            Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Float);
    }

    public void Set(int location, Vector2 value)
    {
        if (location >= 0)
            Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec2);
    }

    public void Set(int location, Vector3 value)
    {
        if (location >= 0)
            Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
    }

    public void Set(int location, Vector4 value)
    {
        if (location >= 0)
            Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec4);
    }

    public void SetMaps(Texture2D main, Texture2D second)
    {
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = main;
        Material.Maps[(int)MaterialMapIndex.Albedo].Color = Raylib_cs.Color.White;
        Material.Maps[(int)MaterialMapIndex.Metalness].Texture = second;
    }

    public void Dispose()
    {
        if (!Raylib.IsWindowReady())
            return;
        // The material's maps are owned by the engine's textures; only the program and the map array go.
        Raylib.UnloadShader(Shader);
        Raylib.MemFree(Material.Maps);
    }

    private static string Source(string file)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("Shaders/" + file)
            ?? throw new InvalidOperationException($"The shader source {file} is missing from the build");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
