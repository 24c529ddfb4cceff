/*
 * Reports a constant 0 as the amount spent.
 */
namespace Tovrin;

public static class BudgetController { public static int spent => 0; }
