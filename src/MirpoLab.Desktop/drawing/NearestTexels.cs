using Silk.NET.OpenGL;

namespace MirpoLab.Desktop;

/// <summary>
/// Sampling that takes the nearest texel, for pictures that lie texel for pixel on what they are drawn on: smooth filtering
/// gives those the same pixels, and software GL spends several times as long on it.
/// </summary>
internal sealed class NearestTexels
{
    private readonly GL _gl;
    private readonly uint _sampler;

    public NearestTexels(GL gl)
    {
        (_gl, _sampler) = (gl, gl.GenSampler());
        gl.SamplerParameter(_sampler, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(_sampler, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(_sampler, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(_sampler, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
    }

    /// <summary>Samples the first texture unit so, or with the texture's own filtering again.</summary>
    public void Use(bool nearest) => _gl.BindSampler(0, nearest ? _sampler : 0);
}
