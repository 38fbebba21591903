#!/usr/bin/env bash
# Checks the format and runs every test. Arguments go to "dotnet test", such as --filter Physics.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"
require_sdk
install_packages "${play_packages[@]}" "${test_packages[@]}"

status=0
dotnet tool restore >/dev/null
dotnet csharpier check . || { echo "Run \"dotnet csharpier format .\" to mend the format."; status=1; }
dotnet build --configuration Release --verbosity quiet

report=artifacts/test-report.txt
export DOTNET_CLI_UI_LANGUAGE=en
dotnet test --configuration Release --no-build "$@" 2>&1 | tee "$report" || status=1
total() { sed -n "s/^.*!  *- .*$1: *\([0-9]*\).*/\1/p" "$report" | awk '{ sum += $1 } END { print sum + 0 }'; }
# A test host that crashes takes the tests that it had not yet run with it, and reports nothing of them.
if grep -q -e "Test Run Aborted" -e "Test host process crashed" "$report"; then
  listed=$(dotnet test --configuration Release --no-build --list-tests "$@" 2>&1 | grep -c "^    " || true)
  ran=$(($(total Passed) + $(total Failed) + $(total Skipped)))
  echo "A test host crashed: $((listed - ran)) of $listed tests did not run."
  status=1
fi
echo "$(total Passed) passed, $(total Failed) failed"
exit $status
