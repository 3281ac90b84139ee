/*
 * Names three image kinds; Simple is zero, hence the default.
 */
namespace Vornsted.Gantrex.Engine;

public enum ImageType { Simple, Sliced, Filled }
