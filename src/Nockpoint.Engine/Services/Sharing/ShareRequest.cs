namespace Nockpoint.Engine.Services.Sharing;

/// <summary>One file to share, by full path, with the subject and text that go with it.</summary>
public sealed record ShareRequest(string FilePath, string Subject, string Text);
