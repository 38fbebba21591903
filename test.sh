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
DOTNET_CLI_UI_LANGUAGE=en dotnet test --configuration Release --no-build "$@" | tee "$report" || status=1
total() { sed -n "s/^.*!  *- .*$1: *\([0-9]*\).*/\1/p" "$report" | awk '{ sum += $1 } END { print sum + 0 }'; }
echo "$(total Passed) passed, $(total Failed) failed"
exit $status
