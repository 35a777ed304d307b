namespace Velmara.Engine;

public abstract class Asset;
