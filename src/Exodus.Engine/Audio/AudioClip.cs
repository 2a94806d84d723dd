namespace Exodus.Engine;

/// <summary>A sound loaded from a WAV or OGG file; decoding is the audio back end's job.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, byte[] data, string extension)
    {
        this.name = name;
        Data = data;
        Extension = extension;
        length = extension == ".wav" ? WaveHeader.Seconds(data) : 0f;
    }

    public string name { get; }

    /// <summary>The file's bytes as stored.</summary>
    public byte[] Data { get; }

    /// <summary>".wav" or ".ogg".</summary>
    public string Extension { get; }

    /// <summary>Playing time in seconds, read from a WAV header; 0 when it cannot be read.</summary>
    public float length { get; }

    /// <summary>The back end's decoded form of this clip.</summary>
    public object? BackendData { get; set; }
}
