namespace Vendarine.Content;

/// <summary>The rungs of a world's megatoken ladder. The megatokens need no entry: every company has one, for one gold.</summary>
internal sealed record MegatokensFile(RungEntry[] Rungs);
