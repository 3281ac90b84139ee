/*
 * Says which count GridLayoutGroup holds fixed; Flexible, the default, fixes neither.
 */
namespace Vornsted.Gantrex.Engine;

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }
