namespace Afterglow.Content.Modelling;

public static class Palette;
