/*
 * Lists the outcomes; Pending is zero and so the default for a new Objective.
 */
namespace Tovrin;

public enum ObjectiveStatus { Pending, Complete, Failed }
