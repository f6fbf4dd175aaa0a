using Nockpoint.Engine.Services.Sharing;

namespace Nockpoint.Game.Tests.Frontend;

/// <summary>Keeps the capture requests until the test says the frame has been drawn; the share sheet's requests too.</summary>
internal sealed class FakeScreenCapture : IScreenCapture, IShareSheet
{
    private readonly List<Action<string?>> _waiting = [];

    public List<string> FileNames { get; } = [];

    public List<ShareRequest> Shown { get; } = [];

    public void CaptureAfterFrame(string fileName, Action<string?> done)
    {
        FileNames.Add(fileName);
        _waiting.Add(done);
    }

    /// <summary>Answers every waiting request with <paramref name="path"/> (null: the picture failed).</summary>
    public void FrameDrawn(string? path)
    {
        var waiting = _waiting.ToArray();
        _waiting.Clear();
        foreach (var done in waiting) done(path);
    }

    public string? Show(ShareRequest request)
    {
        Shown.Add(request);
        return request.FilePath;
    }
}
