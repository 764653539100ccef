namespace Quellory.Platform;

public sealed class Host;
