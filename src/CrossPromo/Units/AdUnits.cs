namespace Tarvel.CrossPromo;

/// <summary>A cross-promotion banner.</summary>
public class Banner;

/// <summary>A full-screen cross-promotion ad.</summary>
public class Interstitial;

/// <summary>The video square that plays inside the game's own screen.</summary>
public class EmbeddedSquare;
